/*
 * Builds the window for one event: its name, picture, description and a Details button. The
 * controls are bound to the fields that SetEventDetail fills each time a row of the timetable is
 * tapped. The button passes through EventDetail, which opens the page of the event last set.
 */
namespace Sollum.Client;

public sealed partial class UIEventTimerDetailController
{
    // In front of the timetable that opens it.
    [ScenePiece(WindowLayer.EventTimerDetail)]
    private Component Layout()
    {
        // SetEventDetail puts this sprite back before each download, so the previous event's
        // picture does not stay up under a new name.
        _defaultSprite = Kit.Sprite("mh_kutu");
        return Kit.Window(
                "ui_eventtimerdetail",
                "Event",
                720,
                820,
                Kit.Body(
                    Kit.Heading("txt_eventname", "", 32).Height(48).Bind(out _txtEventName),
                    Kit.Image("img_event", "mh_kutu").Height(300).Set(image => image.KeepAspect = true).Bind(out _img),
                    Kit.Paragraph("txt_description", "", 24).Grow().Bind(out _txtDescription),
                    Kit.Row(
                            "buttons",
                            Kit.Gap,
                            Kit.Button("btn_detail", "Details", ButtonLook.Gold).OnClick(EventDetail)
                        )
                        .Aligned(Alignment.Center)
                        .Height(Kit.ControlHeight)
                )
            )
            .At(Anchors.Center, 0, 0);
    }
}
