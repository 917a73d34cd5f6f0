namespace Sollum.Client.Tests;

public sealed partial class Game
{
    /// <summary>
    /// Enters town as a game master, with the world kept still, once the panel's rights have come and the notices of
    /// the entry have passed across the top.
    /// </summary>
    public Game ToWorldAsGameMaster()
    {
        Still().ToWorldAs("gmAldric");
        Until(() => GmPanelYetki.Maske == GmCommands.PanelRights);
        Run(15);
        return this;
    }

    /// <summary>Brings Brenna in east and north of the player, shown, and selects her as the target.</summary>
    public ScriptedPlayer TargetInView(float east = 2, float north = 3)
    {
        var brenna = JoinInView(east, north);
        MainPlayer.Instance!.SetSelectedTarget(Shown(brenna.Session.Avatar));
        Step();
        return brenna;
    }

    /// <summary>Opens the GM panel from the target's bar, on the player of that name.</summary>
    public void OpenGmPanelOnTarget(string name = "Brenna")
    {
        Click("TargetFriend/ui_targetdetail/btn_gm");
        UntilShown("GM PANEL  ·  " + name);
    }

    /// <summary>Opens the GM console from its button at the top left.</summary>
    public void OpenGmConsole()
    {
        Click("ui_lefttopbar/Image/btn_gm");
        UntilShown("GM Konsolu");
    }

    /// <summary>Presses a button of the GM panel, says yes to its question, and waits for the server's answer.</summary>
    public void PressAndConfirm(string button, string answer)
    {
        Click("tus_" + button);
        UntilShown("Emin misin? / Are you sure?");
        Click("tus_Evet / Yes");
        UntilShown(answer);
    }
}
