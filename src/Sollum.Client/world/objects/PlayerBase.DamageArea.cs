namespace Sollum.Client;

public partial class PlayerBase
{
    private const float SecondsBetweenAreaChecks = 2;

    private float _nextAreaCheck;

    /// <summary>The damage area that this player stood in at the last check.</summary>
    public DamageAreaBehaviour? CurrentDamageAreaBehaviour { get; set; }

    private void CheckDamageArea()
    {
        if (Time.Scaled < _nextAreaCheck)
            return;
        _nextAreaCheck = Time.Scaled + SecondsBetweenAreaChecks;
        CurrentDamageAreaBehaviour = null;
        DamageAreaController.instance?.CheckDamageArea(this);
    }
}
