namespace Sollum.Client;

/// <summary>A list of titled sections that fold open, by default one at a time.</summary>
public sealed class UIAccordionBehaviour : Component
{
    private readonly UIListManager<UIAccordionElement> _accordionList = new();
    private bool _closeAllOnOpenAny = true;

    public bool CloseAllOnOpenAny
    {
        get => _closeAllOnOpenAny;
        set => _closeAllOnOpenAny = value;
    }

    /// <summary>An empty, scrolling accordion.</summary>
    public static UIAccordionBehaviour Build()
    {
        var accordion = new UIAccordionBehaviour();
        var section = new UIAccordionElement { AccordionBehaviour = accordion }.Layout();
        return Kit.ScrollList(6, accordion._accordionList.Pattern(section)).Add(accordion);
    }

    public UIAccordionElement AddNewAccordion(string title) =>
        _accordionList.SpawnOne().Set(section => section.SetTitle(title));

    /// <summary>Called by a section as it opens.</summary>
    public void AccordionOpen(UIAccordionElement openElement)
    {
        if (!_closeAllOnOpenAny)
            return;
        foreach (var section in _accordionList.CurrentList.Where(section => section != openElement))
            section.Close();
    }
}
