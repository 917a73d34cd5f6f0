namespace Sollum.Client;

/// <summary>The small menu of the clan's looks: the cape shop and the symbol shop.</summary>
public sealed class UICloakMenu : Singleton<UICloakMenu>
{
    protected override void OnAwake() { }

    public void OpenCapeShop()
    {
        this.GetWindow()!.Close();
        UICloakController.instance?.GetWindow()?.Open();
    }

    public void OpenSymbolShop()
    {
        this.GetWindow()!.Close();
        UICloakSymbolController.instance?.GetWindow()?.Open();
    }

    private const float ChoiceHeight = 64;

    // As high as its two choices, so that no empty frame hangs below them.
    private static readonly float Height =
        Kit.WindowContent.Top + 2 * ChoiceHeight + Kit.Gap + Kit.WindowContent.Bottom;

    [ScenePiece(WindowLayer.CloakMenu)]
    private Component Layout() =>
        Kit.Window(
                "ui_cloak_menu",
                "Clan Looks",
                560,
                Height,
                Kit.Body(
                    Kit.Button("btn_cape", "Capes and Frames", ButtonLook.Gold)
                        .Sized(420, ChoiceHeight)
                        .OnClick(OpenCapeShop),
                    Kit.Button("btn_symbol", "Symbols", ButtonLook.Gold)
                        .Sized(420, ChoiceHeight)
                        .OnClick(OpenSymbolShop)
                )
            )
            .At(Anchors.Center, 0, 60)
            .Grouped();
}
