namespace Sollum.Client;

/// <summary>The look that all settings rows share: a title on the left and the controls on the right.</summary>
public static class SettingRow
{
    public const float ControlWidth = 340;

    public static RowLayout Build(string name, out Label title, params ReadOnlySpan<Component> controls) =>
        Kit.Row(name, Kit.Gap, [Kit.Label("txt_title").GrowWide().Bind(out title), .. controls])
            .Padded(new Insets(18, 0))
            .Sized(700, 64)
            .With(new Image { Sprite = Kit.Sprite("kit/row"), Mode = ImageMode.Sliced });
}
