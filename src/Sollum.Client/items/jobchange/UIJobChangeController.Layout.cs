/*
 * Builds the job change window and fills the fields that the rest of the class works on. A
 * toggle's place in _jobToggles carries its meaning: OnConfirm sends that index plus one as the
 * class, and OnEnabled hides the player's own class at bClass minus one.
 */
namespace Sollum.Client;

public sealed partial class UIJobChangeController
{
    private Toggle[] _jobToggles = [];
    private Button _btnConfirm = null!,
        _btnCancel = null!;

    [ScenePiece(WindowLayer.JobChange)]
    private Component Layout()
    {
        // Must stay in ascending order from 1 without gaps: index 0 is class 1 and index 3 is
        // class 4.
        _jobToggles = [.. Enumerable.Range(1, LastClass).Select(ClassToggle)];
        return Kit.Window(
            "ui_jobchange",
            "Job Change",
            620,
            560,
            Kit.Body(
                Kit.Paragraph("txt_info", "Choose the class that you will follow from now on.", 24, Alignment.Center)
                    .Height(70),
                Kit.Column("classes", 10, _jobToggles),
                Kit.Spacer(),
                Kit.Row(
                    "buttons",
                    20,
                    Kit.Button("btn_confirm", "Confirm", ButtonLook.Gold).OnClick(OnConfirm).Bind(out _btnConfirm),
                    Kit.Button("btn_cancel", "Cancel", ButtonLook.Grey).OnClick(OnCancel).Bind(out _btnCancel)
                )
            )
        );
    }

    private static Toggle ClassToggle(int classId) =>
        Kit.CheckBox("toggle_class" + classId, GameDatas.GetClassName((byte)classId)).Height(56);
}
