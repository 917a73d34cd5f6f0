using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class PartyTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;

    public PartyTests() => _partner = _game.Join("Brenna", arrange: hero => hero.Position += new Vector3(3, 0, 1));

    private static UIPartyController Panel => UIPartyController.instance!;

    private Avatar Partner => _partner.Session.Avatar;

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void TwoPlayersFormAPartyWatchEachOtherHandOverTheLeadAndLeave()
    {
        _game.Until(() => Game.Shown(Partner) is not null);
        MainPlayer.Instance!.SetSelectedTarget(Game.Shown(Partner));
        _game.Run(0.3);
        _game.Click("btn_party");
        Assert.Equal("00 00 00 00 02 00 00 00", _game.Sent(70, 0).Single().Hex);
        var invitation = _partner.Received(70).Last();
        Assert.Equal((0, "Aldric", 30), (invitation.I32(), invitation.Str(), invitation.I32()));
        _partner.Send(new Outgoing(70).I32(1).Bool(true));
        _game.Until(() => Panel.Object.IsActive);
        Assert.Equal(["Aldric", "Brenna"], Rows().Select(row => row.strName));
        Assert.True(Rows()[0].IsPartyLeader);
        Assert.True(Panel.IsInParty(Partner.Id) && MainPlayer.Instance.IsInParty());

        _game.With<Fights>(fights => fights.Damage(Partner, Partner.Health / 2));
        _game.With<Recovery>(_ => Fights.SetMana(Partner, Partner.Mana / 4));
        _game.Until(() => Fill(Rows()[1], "hp") < 0.6f && Fill(Rows()[1], "mp") < 0.3f);
        Assert.Equal(Partner.Health, Game.Shown(Partner)!.iCurrentHealth.Value);
        _game.Click(Rows()[1].Toggle);
        _game.Click("member (1)/action_panel/btn_actions");
        _game.Picture("party");

        _game.Click("Make Leader");
        _game.Until(() => Panel.PartyLeaderSocketID == Partner.Id);
        Assert.False(MainPlayer.Instance.IsPartyLeader);
        Assert.Equal(["Brenna", "Aldric"], Rows().Select(row => row.strName));
        Assert.False(Panel.Object.FindDeep("btn_dagit")!.IsActiveSelf);

        _game.Click("ui_party/header/btn_leave");
        _game.UntilShown("Do you want leave this party?");
        _game.Click("OK");
        _game.Until(() => !Panel.Object.IsActive);
        Assert.Equal("02 00 00 00", _game.Sent(70, 2).Single().Hex);
        Assert.False(MainPlayer.Instance.IsInParty());
        Assert.Empty(_game.Server.Locked(() => _game.Server.Feature<Parties>().MembersOf(Partner)));
    }

    private List<UIPartyElement> Rows() =>
        [.. Panel.Object.GetAllInSubtree<UIPartyElement>().Where(row => row.Object.IsActive)];

    private static float Fill(UIPartyElement row, string bar) => row.Object.Find<Image>(bar + "/Fill")!.FillAmount;
}
