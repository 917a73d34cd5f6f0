namespace Sollum.Client;

public sealed partial class DrapelArmorsController
{
    // The costume sets and the armour grades are looked up together, so they share one holder.
    [ScenePiece(ServiceOrder.Costumes)]
    private Component Layout()
    {
        var holder = Kit.Holder(nameof(DrapelArmorsController));
        holder.Object.Add<ArmorGradeController>();
        return holder;
    }
}
