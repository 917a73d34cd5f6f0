/*
 * Builds the timetable window from three parts: a day name between two arrows, a column of event
 * rows, and the page viewer's own controls. The rows are created once, hidden, and collected in
 * _eventTimerListElements; turning a page refills them instead of making new ones. The arrows only
 * change the day, through DayUP and DayDown.
 */
namespace Sollum.Client;

public sealed partial class UIEventTimerListController
{
    /// <summary>
    /// Sets both the rows built here and the page viewer's page size. Were the two to differ, a
    /// longer page would lose its last entries.
    /// </summary>
    public const int RowsPerPage = 7;

    [ScenePiece(WindowLayer.EventTimerList)]
    private Component Layout() =>
        Kit.Window(
                "ui_eventtimerlist",
                "Event Schedule",
                760,
                860,
                Kit.Body(
                    Kit.Row(
                            "days",
                            Kit.Gap,
                            Kit.IconButton("btn_daydown", "mh_ok_sol", 52).OnClick(DayDown),
                            Kit.Label("txt_day", "", 30, Alignment.Center).Bold().Sized(300, 52).Bind(out _txtDayName),
                            Kit.IconButton("btn_dayup", "mh_ok_sag", 52).OnClick(DayUP)
                        )
                        .Aligned(Alignment.Center)
                        .Height(56),
                    Kit.Column(
                            "rows",
                            8,
                            [
                                .. Enumerable
                                    .Range(0, RowsPerPage)
                                    .Select(_ =>
                                        new UIEventTimerListElement().Layout().Hidden().BindTo(_eventTimerListElements)
                                    ),
                            ]
                        )
                        .Aligned(Alignment.Top)
                        .Grow(),
                    _pageViewer.Layout().Aligned(Alignment.Center).Height(56)
                )
            )
            .At(Anchors.Center, 0, 0)
            .Grouped();
}
