namespace Sollum.Client;

/// <summary>The player unit that stands on a stage.</summary>
internal static class StageModels
{
    private const int Health = 100;

    /// <summary>A copy of the unit template, of the account's nation and not dressed yet.</summary>
    public static PlayerBase Spawn(PlayerBase template, Transform place, byte characterClass, byte race, byte level)
    {
        var model = template.Clone(place.Object);
        model.Transform.ResetLocal();
        (model.bNation, model.bClass, model.bRace, model.bLevel.Value) = (
            UINationSelectController.bNation,
            characterClass,
            race,
            level
        );
        model.iMaxHealth.Value = model.iCurrentHealth.Value = Health;
        model.Object.SetActive(true);
        return model;
    }

    /// <summary>Turns about the vertical axis, as a drag to the right by so many degrees would.</summary>
    public static void Turn(Transform? model, float degrees) => model?.LocalAngles -= Vector3.Up * degrees;
}
