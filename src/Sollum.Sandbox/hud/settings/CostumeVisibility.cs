namespace Sollum.Sandbox;

/// <summary>A player's choice to hide their costume armour or helmet from everybody, told to all in view.</summary>
public sealed class CostumeVisibility : Feature
{
    private const byte Helmet = 1;
    private const byte Armor = 2;

    [OnGame(GameOp.DrapelVisualToggle)]
    private static void Choose(Session session, Incoming packet)
    {
        var (avatar, part, hide) = (session.Avatar, packet.U8(), packet.Bool());
        switch (part)
        {
            case Helmet:
                avatar.HidesCostumeHelmet = hide;
                break;
            case Armor:
                avatar.HidesCostume = hide;
                break;
            default:
                return;
        }
        // The sender hears it too: its client dresses its own model by the answer, as everybody else's does.
        World.Tell(avatar, new Outgoing(GameOp.DrapelVisualToggle).I32(avatar.Id).U8(part).Bool(hide));
    }
}
