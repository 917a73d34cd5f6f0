namespace Sollum.Client.Tests;

public sealed partial class Game
{
    /// <summary>Opens the king panel on its management tab, as the server's word alone makes the player its king.</summary>
    public void ToKingsDesk()
    {
        var panel = KingSystemController.instance!;
        Until(() => panel.Stage == KingSystemController.Nomination);
        panel.GetWindow()!.Open();
        // The sandbox's own answer to the panel's question passes before the crown is given.
        Until(() => Sent(GameOp.KingPackets, 4).Count > 0);
        Run(0.5);
        Receive(KingdomPanelTests.Reign(isKing: true));
        Click("tgl_manage");
        Until(() => Sent(GameOp.KingPackets, 5).Count > 0);
        Run(0.5);
    }
}
