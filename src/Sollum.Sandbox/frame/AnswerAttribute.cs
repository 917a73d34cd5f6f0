namespace Sollum.Sandbox;

/// <summary>Marks a feature's method as the answer to an opcode, or to one of its 32-bit sub-opcodes, which is then already read.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class AnswerAttribute(Service service, ushort opcode, int sub, Phase needs) : Attribute
{
    protected const int AnySub = int.MinValue;

    internal Route Route { get; } = new(service, opcode, sub == AnySub ? null : sub);

    /// <summary>The packet is ignored on a link that has not come this far.</summary>
    public Phase Needs { get; set; } = needs;
}

/// <summary>Answers on the version server.</summary>
public sealed class OnVersionAttribute(ushort opcode)
    : AnswerAttribute(Service.Version, opcode, AnySub, Phase.Connected);

/// <summary>Answers on the login server; by default only after the key exchange.</summary>
public sealed class OnLoginAttribute(ushort opcode, int sub = AnswerAttribute.AnySub)
    : AnswerAttribute(Service.Login, opcode, sub, Phase.Secured);

/// <summary>Answers on the game server; by default only a player who is in the world.</summary>
public sealed class OnGameAttribute(ushort opcode, int sub = AnswerAttribute.AnySub)
    : AnswerAttribute(Service.Game, opcode, sub, Phase.InWorld)
{
    /// <summary>What <see cref="Window"/> says of a request made in the world (a tap, a step, the target frame, a line of chat).</summary>
    public const string NoWindow = "";

    /// <summary>
    /// The title of the window that makes this request, or <see cref="NoWindow"/>. A window covers the player, over
    /// whom an info line would float unseen, so each line that its answer gives the player (<see cref="Avatar.Inform"/>)
    /// shows on the banner above the windows, under this title. An answer that gives a line must say which it is.
    /// </summary>
    public string? Window { get; set; }
}
