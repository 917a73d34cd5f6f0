namespace Sollum.Client;

/// <summary>Anything that a <see cref="UISelectionBox"/> can offer.</summary>
public interface ISelectionBoxElement
{
    string Text { get; set; }
}

/// <summary>One row of a <see cref="UISelectionBox"/>.</summary>
public sealed class UISelectionBoxElement : Component
{
    public Label Text = null!;
    public Toggle Toggle = null!;

    public ISelectionBoxElement? Data { get; private set; }

    public void SetData(ISelectionBoxElement data) => (Data, Text.Text) = (data, data.Text);

    internal UISelectionBoxElement Layout() =>
        Kit.ListRow("element", Kit.Label("txt_name").Fill(new Insets(18, 0)).Bind(out Text)).Bind(out Toggle).Add(this);
}
