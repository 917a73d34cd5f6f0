/*
 * Lets the player choose a race for the class that is shown. ShowClass calls IrkSecenekleriniKur,
 * which settles the choice, stores the class with its options and has IrkPaneliCiz draw the
 * buttons. A click goes to IrkSec, which stores the new race and has the model rebuilt. The choice
 * is kept in static properties, and CreateCharacter sends the one with the server's number.
 */
namespace Sollum.Client;

public sealed partial class UICharacterCreateController
{
    private readonly List<Toggle> _irkDugmeleri = [];
    private List<IrkSecimi.Secenek> _irkSecenekleri = [];
    /// <summary>
    /// The class whose races are on offer; IrkSec needs it to rebuild the model.
    /// </summary>
    private CharacterCreateClassData? _irkVeri;
    private int _irkSinifi;
    private SceneObject? _irkPanel;
    private ToggleGroup _irkGrup = null!;

    /// <summary>The chosen race by the server's number; 0 for none.</summary>
    public static int SecilenUxIrk { get; private set; }

    /// <summary>The chosen race by the number of its body; 0 for none.</summary>
    public static byte SecilenIstemciIrki { get; private set; }

    /// <summary>Offers the races of a class. The choice is kept while the class stays the same.</summary>
    public void IrkSecenekleriniKur(CharacterCreateClassData data)
    {
        var nation = UINationSelectController.bNation;
        var options = IrkSecimi.Secenekler(nation, data.ClassID);
        // There must be at least one option, as the first is the fallback. OnEnabled sets
        // _irkSinifi to 0, so a reopened screen starts from the first race again.
        if (_irkSinifi != data.ClassID || !options.Exists(option => option.uxIrk == SecilenUxIrk))
            (SecilenUxIrk, SecilenIstemciIrki, _) = options[0];
        (_irkVeri, _irkSinifi, _irkSecenekleri) = (data, data.ClassID, options);
        // Drawn only after the fields are set, because MakeRaceButton reads the chosen race and
        // _irkSinifi.
        IrkPaneliCiz(options);
        Log.Info(
            $"[IRK SECIMI] ulus={nation} sinif={data.ClassID} secenek={options.Count} "
                + $"({string.Join(", ", options.Select(option => $"{option.ad}={option.uxIrk}/{option.istemci}"))}) secili={SecilenUxIrk} "
                + $"panel={_irkPanel?.IsActiveSelf.ToString() ?? "yok"}"
        );
    }

    /// <summary>Draws a button for each race, when there is more than one to choose from.</summary>
    public void IrkPaneliCiz(List<IrkSecimi.Secenek>? options)
    {
        // Made on first use, when the class buttons it is measured from exist.
        _irkPanel ??= MakeRacePanel();
        _irkPanel.MoveToFront();
        _irkDugmeleri.ToggleAll(false);
        _irkDugmeleri.DestroyAll();
        _irkPanel.SetActive(options?.Count > 1);
        if (options?.Count > 1)
            _irkDugmeleri.AddRange(options.Select(MakeRaceButton));
    }

    /// <summary>Chooses one of the races on offer.</summary>
    public void IrkSec(int index)
    {
        // Choosing the current race again ends here, which spares the model a needless rebuild.
        if (
            _irkVeri is null
            || index < 0
            || index >= _irkSecenekleri.Count
            || _irkSecenekleri[index].uxIrk == SecilenUxIrk
        )
            return;
        (SecilenUxIrk, SecilenIstemciIrki, var name) = _irkSecenekleri[index];
        Log.Info($"[IRK SECIMI] secildi: {name} ux={SecilenUxIrk} model={SecilenIstemciIrki}");
        _sceneController?.CreateCharacterModel(_irkVeri);
    }

    // The mirror image of the class buttons, on the right of the screen.
    private SceneObject MakeRacePanel()
    {
        var classes = _toggleClasses[0].Object.Parent!;
        // Moving the anchors to x = 1 and negating the offset mirrors the column only because the
        // pivot is at half its width: a centre 300 from the left edge lands 300 from the right.
        var (left, panel) = (classes.Rect, Kit.Group("IrkSecimi").In(classes.Parent!));
        (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (
            left.AnchorMin.WithX(1),
            left.AnchorMax.WithX(1),
            left.Pivot
        );
        (panel.Offset, panel.Size) = (
            left.Offset.WithX(-left.Offset.X),
            new Vector2(_toggleClasses[0].Object.Rect.Width, left.Height)
        );
        panel.Add(new ColumnLayout { Spacing = classes.Get<ColumnLayout>()!.Spacing, Alignment = Alignment.Top });
        _irkGrup = panel.Add(new ToggleGroup { AllowNone = false });
        return panel.Object;
    }

    private Toggle MakeRaceButton(IrkSecimi.Secenek option, int index)
    {
        var button = _toggleClasses[0]
            .Object.Clone(
                _irkPanel,
                copy =>
                {
                    var toggle = copy.Get<Toggle>()!;
                    // The clone is out of any group while its state is set, so that neither the
                    // class buttons nor the other race buttons are affected; then it joins the
                    // race group.
                    toggle.Group = null;
                    toggle.SetSilently(option.uxIrk == SecilenUxIrk);
                    toggle.Group = _irkGrup;
                }
            )
            .Get<Toggle>()!;
        button.Name = "Irk_" + option.uxIrk;
        button.Caption().Text = option.ad.ToUpperInvariant();
        button.Object.Find<Image>(PortraitName)!.Sprite = Kit.Sprite(
            $"nations/race_{UINationSelectController.bNation}_{_irkSinifi}_{option.istemci}"
        );
        button.Changed.Add(isOn =>
        {
            if (isOn)
                IrkSec(index);
        });
        return button;
    }
}
