namespace Sollum.Sandbox;

/// <summary>What real servers do only now and then. An account whose name starts with one of these always meets it.</summary>
public enum Trial
{
    Banned,
    Otp,
    Pattern,
    Queue,
    Email,
    Question,
    Transfer,
}

public static class Trials
{
    public static bool Meets(this Account account, Trial trial) =>
        account.Name.StartsWith(trial.ToString(), StringComparison.OrdinalIgnoreCase);
}
