namespace Sollum.Client;

/// <summary>The auction house's questions: a box over a dimmed screen, its title, what it asks, and OK and Cancel.</summary>
internal static class AuctionQuestion
{
    /// <summary>Lays the question out around its controller, which starts hidden.</summary>
    public static T Build<T>(
        T controller,
        string name,
        string title,
        float width,
        Action ok,
        Action cancel,
        out Button btnOK,
        out Button btnCancel,
        params ReadOnlySpan<Component> body
    )
        where T : Component
    {
        var buttons = Kit.OkCancel(out btnOK, out btnCancel);
        Kit.Shade(
                name,
                Kit.Dialog("panel", Kit.Heading("txt_title", title), width, [.. body, buttons]).At(Anchors.Center, 0, 0)
            )
            .Add(controller);
        btnOK.OnClick(ok);
        btnCancel.OnClick(cancel);
        return controller.Hidden();
    }

    /// <summary>The part of a question that asks how many.</summary>
    public static ColumnLayout ForCount(string question, out InputField input, out SceneObject section) =>
        Kit.Column(
                "for_count",
                12,
                Kit.Paragraph("txt_count", question, alignment: Alignment.Center),
                Kit.AmountInput().Bind(out input)
            )
            .BindObject(out section);
}
