namespace Sollum.Sandbox;

/// <summary>Prints the codes that a real server would mail.</summary>
public sealed class Mailer : Feature
{
    public string LastCode { get; private set; } = "";

    public string SendCode(string recipient)
    {
        LastCode = $"{Server.Dice.Next(1_000_000):D6}";
        Server.Print($"The code for {recipient} is {LastCode}.");
        return LastCode;
    }
}
