namespace Sollum.Client.Tests;

public sealed partial class Game
{
    /// <summary>Has the sandbox send a packet, and lets the client take it.</summary>
    public void Hear(Outgoing packet)
    {
        var me = Me;
        Server.Locked(() => me.Send(packet));
        Step(4);
    }

    /// <summary>The fields of the packets of an opcode that the client has sent, in hexadecimal.</summary>
    public string[] SentOn(ushort opcode, int? sub = null) =>
        [.. Server.Script.Received(Service.Game, opcode, sub).Select(request => Convert.ToHexString(request.Fields))];

    /// <summary>Puts a second player beside the first, and waits until the client shows it.</summary>
    public (Avatar Avatar, PlayerBase Shown) Meet(string name = "Brenna", int nation = 2)
    {
        var avatar = Join(name, nation: nation, arrange: hero => hero.Position += new Vector3(3, 0, 0)).Session.Avatar;
        Until(() => Shown(avatar) is not null);
        Step(4);
        return (avatar, (PlayerBase)Shown(avatar)!);
    }
}
