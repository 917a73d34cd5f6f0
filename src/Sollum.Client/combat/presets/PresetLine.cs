namespace Sollum.Client;

/// <summary>One line of a preset panel: what it holds, a button that saves over it, and one that applies it.</summary>
public abstract class PresetLine<T> : Component
    where T : class, new()
{
    protected const string Empty = "- Empty -";

    private Label _txtPreset = null!;

    public T Preset
    {
        get;
        set
        {
            field = value;
            _txtPreset.Text = Describe();
        }
    } = new();

    protected abstract string Describe();

    protected Image Layout(string name, Action save, Action activate) =>
        Kit.Panel(
                name,
                "mh_kutu",
                Kit.Label("txt_preset", Empty, 22).Fill(new Insets(16, 6, 246, 6)).Bind(out _txtPreset),
                Kit.Button("btn_save", "Save").At(Anchors.Right, -128, 0, 110, 52).OnClick(save),
                Kit.Button("btn_activate", "Apply", ButtonLook.Gold)
                    .At(Anchors.Right, -12, 0, 110, 52)
                    .OnClick(activate)
            )
            .Height(80)
            .With(this);
}
