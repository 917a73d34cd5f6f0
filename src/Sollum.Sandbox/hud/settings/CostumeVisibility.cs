namespace Sollum.Sandbox;

/// <summary>A player's choice to hide their costume armour or helmet from everybody, told to all in view.</summary>
public sealed class CostumeVisibility : Feature
{
    private const byte Helmet = 1;
    private const byte Armor = 2;

    [OnGame(GameOp.DrapelVisualToggle)]
    private static void Choose(Session session, Incoming packet) => Set(session.Avatar, packet.U8(), packet.Bool());

    /// <summary>Hides or shows a player's costume helmet (1) or armour (2); says whether the part was one of them.</summary>
    public static bool Set(Avatar avatar, byte part, bool hide)
    {
        switch (part)
        {
            case Helmet:
                avatar.HidesCostumeHelmet = hide;
                break;
            case Armor:
                avatar.HidesCostume = hide;
                break;
            default:
                return false;
        }
        // The player hears it too: its client dresses its own model by the answer, as everybody else's does.
        World.Tell(avatar, new Outgoing(GameOp.DrapelVisualToggle).I32(avatar.Id).U8(part).Bool(hide));
        return true;
    }
}
