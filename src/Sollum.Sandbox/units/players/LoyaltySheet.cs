namespace Sollum.Sandbox;

/// <summary>
/// Puts a character's loyalty on its sheet. It only reads what <see cref="Loyalty"/> keeps, so that the sheet, which asks
/// all its parts, does not reach the features whose bonuses the earning asks for.
/// </summary>
public sealed class LoyaltySheet : Feature, ISheetPart
{
    public void Fill(Unit unit, Sheet sheet)
    {
        if (unit is not Avatar avatar)
            return;
        var points = avatar.Character.State<LoyaltyPoints>();
        (sheet.Loyalty, sheet.MonthlyLoyalty) = (points.Total, points.Monthly);
    }
}
