namespace Sollum.Client.Tests;

public sealed class ClanTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;

    public ClanTests() => _partner = _game.Join("Brenna", arrange: hero => hero.Position += new Vector3(3, 0, 1));

    public void Dispose() => _game.Dispose();

    private static UIClanPanelController Panel => UIClanPanelController.instance!;

    private static MainPlayer Hero => MainPlayer.Instance!;

    private Avatar Partner => _partner.Session.Avatar;

    private PlayerBase PartnerShown => (PlayerBase)Game.Shown(Partner)!;

    private ClanRecord? Kept(string name) =>
        _game.Server.Locked(() => _game.Server.Feature<Clans>().Book.Clans.Find(clan => clan.Name == name));

    private List<Incoming> ClanPacketsTo(ScriptedPlayer player, int sub) =>
        [.. player.Received(GameOp.ClanPackets).Where(packet => packet.I32() == sub)];

    private void Answer(string text)
    {
        _game.UntilShown(text);
        var box = Scenes.FindAll<UIMessageBox>(activeOnly: true).Last();
        _game.Click(box.Object.FindDeep("btn_ok")!);
        _game.Run(0.5);
    }

    private void FoundClan(string name)
    {
        _game.ToKeeper();
        _game.Click("Create Clan");
        _game.UntilShown("Do you want to create a clan?");
        var box = Scenes.FindAll<UIMessageBox>(activeOnly: true).Last();
        _game.Type(box.GetInputField(), name);
        _game.Click(box.Object.FindDeep("btn_ok")!);
        Answer($"The clan {name} has been founded.");
        _game.Until(() => Hero.IsInClan && Hero.ClanName == name && Hero.Fame == 1);
        _game.Click("ui_warehouse_menu/btn_close");
    }

    private void OpenPanel()
    {
        _game.Click("ui_taskbar/btn_character");
        _game.Run(1);
        _game.Click("btn_page_clan");
        _game.Run(1);
    }

    private void RefreshList(int members)
    {
        _game.Run(5.1);
        _game.Click("page_clan/clan/pager/btn_refresh");
        // The rows are hidden until the list comes.
        _game.Until(() =>
            Panel.Members.Count == members && _game.Find<Toggle>($"member ({members - 1})").Object.IsActive
        );
    }

    private void InviteThePartner()
    {
        Hero.SetSelectedTarget(PartnerShown);
        _game.Click("actions/btn_invite");
        _game.Until(() => ClanPacketsTo(_partner, 1).Count == 1);
        Assert.Equal("Ember", ClanPacketsTo(_partner, 1).Single().Str());
        Assert.Equal(
            "01 00 00 00 " + Bytes.Hex(BitConverter.GetBytes(Partner.Id)),
            _game.Sent(GameOp.ClanPackets, 1).Single().Hex
        );
        _partner.Send(new Outgoing(GameOp.ClanPackets).I32(2).Bool(true));
        _game.Until(() => PartnerShown is { IsInClan: true, ClanName: "Ember", Fame: 3 });
        Assert.Equal(2, Kept("Ember")!.Members.Count);
    }

    private void PromoteAndDemoteThePartner()
    {
        RefreshList(2);
        Assert.Equal("Brenna", _game.Find<Label>("member (1)/txt_name").Text);
        Assert.Equal("Traine", _game.Find<Label>("member (1)/txt_rank").Text);
        Assert.Equal(new Color(0, 1, 0, 1), _game.Find<Label>("member (1)/txt_name").Color);
        _game.Click("member (1)");
        _game.Click("actions/btn_appoint");
        Answer("Are you sure promote Brenna to assistant?");
        _game.Until(() => PartnerShown.Fame == 2);
        _game.Until(() => _game.Find<Label>("member (1)/txt_rank").Text == "Asist");
        // The list came again and chose nobody, and a second promotion within five seconds is not asked.
        _game.Click("member (1)");
        _game.Click("actions/btn_appoint");
        _game.Run(0.5);
        Assert.False(_game.Shows("to LEADER?"));
        _game.Click("actions/btn_ban");
        Answer("Do you want to downgrade Asistance Brenna?");
        _game.Until(() => PartnerShown.Fame == 3);
    }

    private void TalkOnTheClanTab()
    {
        _game.Click("ui_all_page/btn_close");
        _game.Run(1);
        _partner.Send(new Outgoing(GameOp.NormalChat).I32(3).Str("Well met, clan"));
        _game.Click("tab_clan");
        _game.UntilShown("Well met, clan");
        OpenPanel();
    }

    private void WriteAndReadMemos()
    {
        _game.Click("member (0)/btn_memo");
        _game.Until(() => UIClanMemoCreateUpdateController.instance!.Object.IsActive);
        _game.Type("input_memo", "Gathering at dusk");
        _game.Click("btn_update");
        Assert.Equal(
            "14 00 00 00 11 00 " + Bytes.Hex(System.Text.Encoding.Unicode.GetBytes("Gathering at dusk")),
            _game.Sent(GameOp.ClanPackets, 20).Single().Hex
        );
        _game.Until(() => Panel.Members[0].strMemo == "Gathering at dusk");
        _partner.Send(new Outgoing(GameOp.ClanPackets).I32(20).Str("Out hunting"));
        RefreshList(2);
        _game.Click("member (1)/btn_memo");
        _game.Until(() => UIClanUserMemoController.instance!.Object.IsActive);
        Assert.True(_game.Shows("Out hunting"));
        _game.Picture("clan-memo");
        _game.Click("ui_clan_memo/body/btn_ok");
    }

    private void KickThePartner()
    {
        _game.Click("member (1)");
        _game.Click("actions/btn_ban");
        Answer("Are you sure for kick Brenna?");
        _game.Until(() => !PartnerShown.IsInClan);
        Assert.Single(Kept("Ember")!.Members);
    }

    [Scenario(Window = true)]
    public void A_founded_clan_takes_a_member_who_is_promoted_demoted_talked_to_and_kicked()
    {
        FoundClan("Ember");
        OpenPanel();
        _game.Until(() => Panel.Members.Count == 1);
        Assert.Equal("Ember", _game.Find<Label>("txt_clan_name").Text);
        Assert.Equal("Accredited", _game.Find<Label>("txt_grade").Text);
        Assert.Equal("Kick", _game.Find<Label>("actions/btn_ban/" + Kit.CaptionName).Text);
        InviteThePartner();
        PromoteAndDemoteThePartner();
        _game.Picture("clan-panel");
        TalkOnTheClanTab();
        WriteAndReadMemos();
        KickThePartner();
    }
}
