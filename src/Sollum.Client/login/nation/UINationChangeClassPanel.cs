/*
 * Shows one character as it would look in the target nation and lets the player step through the
 * races open to its class. Next, Prev and ResetData go through MoveTo, which stores an index;
 * UpdateVisual then bounds it, derives the race and redraws body, name and arrows. The choice is
 * written into the NTSCharacterData that UINationChangeController owns and sends on OK. Layout has
 * to run first, since it creates the labels and arrows and sets the slot.
 */
namespace Sollum.Client;

/// <summary>One character's card in the nation change, with arrows that go through the races open to its class.</summary>
public sealed class UINationChangeClassPanel : Component
{
    private Button _btnNext = null!;
    private Button _btnPrev = null!;
    private Label _txtCharacterName = null!;
    private Label _txtClassName = null!;

    /// <summary>
    /// Also the number of the booth in which this card's body is spawned.
    /// </summary>
    public byte SlotIndex { get; private set; }

    /// <summary>
    /// Null while the card is empty; the arrows and the reset then change nothing.
    /// </summary>
    public NTSCharacterData? CurrentCharacterData { get; private set; }

    /// <summary>The races, counted within the nation, that each class can take there.</summary>
    public static Dictionary<byte, List<byte>> GetClassDic(byte nation) =>
        new byte[] { 1, 2, 3, 4 }.ToDictionary(
            characterClass => characterClass,
            characterClass =>
                IrkSecimi
                    .Secenekler(nation, characterClass)
                    .ConvertAll(option => IrkSecimi.Goreli(nation, option.uxIrk))
        );

    /// <summary>The race option for a race that is counted within its nation.</summary>
    public static IrkSecimi.Secenek Secenek(byte nation, byte characterClass, byte race) =>
        IrkSecimi
            .Secenekler(nation, characterClass)
            .FirstOrDefault(
                option => IrkSecimi.Goreli(nation, option.uxIrk) == race,
                new(race, IrkSecimi.EskiIrk(nation, characterClass), "")
            );

    public void UpdateData(NTSCharacterData data)
    {
        (CurrentCharacterData, _txtCharacterName.Text) = (data, data.strUserName);
        // Reads CurrentCharacterData, so it must come after the assignment above.
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var nation = UINationChangeController.TargetNation;
        // An empty card, or a class outside 1 to 4, leaves the body, race text and arrows as they
        // are.
        if (CurrentCharacterData is not { } data || !GetClassDic(nation).TryGetValue(data.bClass, out var races))
            return;
        // Pulls an index past the end back to the last race: with three races, 3 from Next and 255
        // from Prev both become 2.
        data.CurrentIndex = (byte)Math.Min(data.CurrentIndex, races.Count - 1);
        // This number, counted within the nation, is what OK sends to the server.
        data.CurrentSelectedRace = races[data.CurrentIndex];
        ShowArrows(races.Count > 1);

        var option = Secenek(nation, data.bClass, data.CurrentSelectedRace);
        // The body is looked up by the option's istemci number, not by the race number that is
        // sent.
        UINationChangeController.instance?.SpawnModel(SlotIndex, nation, data.bClass, option.istemci);
        // An option without a name, such as the fallback that Secenek builds, takes its name from
        // GameDatas.
        _txtClassName.Text = option.ad != "" ? option.ad : GameDatas.GetRaceName(nation, data.CurrentSelectedRace);
    }

    /// <summary>Stays on the last race.</summary>
    public void Next() => MoveTo(CurrentCharacterData?.CurrentIndex + 1);

    /// <summary>Goes from the first race round to the last.</summary>
    public void Prev() => MoveTo(CurrentCharacterData?.CurrentIndex - 1);

    public void ResetData() => MoveTo(0);

    /// <summary>
    /// Forgets the character but leaves its body in the booth; UpdatePage removes that separately.
    /// </summary>
    public void Clear()
    {
        (CurrentCharacterData, _txtCharacterName.Text, _txtClassName.Text) = (null, "", "");
        ShowArrows(false);
    }

    public UINationChangeClassPanel Layout(int slot)
    {
        SlotIndex = (byte)slot;
        // The object names matter outside this method: KartGoruntusu finds bg/RawImage by its
        // path, and PeltaTemasi finds the panels and labels.
        return Kit.Group(
                $"card_{slot}",
                Kit.Backdrop("raw_character", "kit/glow")
                    .Colored(Kit.Cyan.WithAlpha(0.2f))
                    .At(Anchors.Center, 0, -2, 214, 300),
                Kit.Image("bg", "mh_kutu", Kit.Group("RawImage").Fill().Add(new TextureImage { TakesHits = false }))
                    .At(Anchors.Center, 0, -2, 214, 300),
                Kit.Group(
                        "panel_charname",
                        Kit.Label("txt_nick", "", 22, Alignment.Center)
                            .Set(label => label.RichText = false)
                            .Fill()
                            .Bind(out _txtCharacterName)
                    )
                    .At(Anchors.Center, 0, 167.5f, 270, 36),
                Kit.Group(
                        "panel_race",
                        Kit.Label("txt_race", "", 20, Alignment.Center).Fill(new Insets(40, 0)).Bind(out _txtClassName),
                        Kit.IconButton("btn_prev", "mh_ok_sol", 36)
                            .At(Anchors.Left, 0, 0)
                            .OnClick(Prev)
                            .Bind(out _btnPrev),
                        Kit.IconButton("btn_next", "mh_ok_sag", 36)
                            .At(Anchors.Right, 0, 0)
                            .OnClick(Next)
                            .Bind(out _btnNext)
                    )
                    .At(Anchors.Center, 0, -166, 270, 36)
            )
            .Sized(285, 375)
            .Add(this);
    }

    private void MoveTo(int? index)
    {
        // A step back from 0 gives -1, which the unchecked cast turns into 255, and UpdateVisual
        // bounds that to the last race. That is how Prev wraps round while Next stops at the end.
        CurrentCharacterData?.CurrentIndex = unchecked((byte)(index ?? 0));
        UpdateVisual();
    }

    /// <summary>
    /// Both arrows go together, so the next arrow stays visible on the last race.
    /// </summary>
    private void ShowArrows(bool shown)
    {
        _btnPrev.Toggle(shown);
        _btnNext.Toggle(shown);
    }
}
