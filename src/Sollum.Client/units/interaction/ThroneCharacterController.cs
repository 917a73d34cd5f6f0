namespace Sollum.Client;

/// <summary>The display character that stands on a throne.</summary>
public sealed class ThroneCharacterController : Component
{
    public Animator? Animator { get; private set; }

    public UnitArmorBehaviour? UnitArmorBehaviour { get; private set; }

    protected override void OnCreated()
    {
        UnitArmorBehaviour = Get<UnitArmorBehaviour>();
        Animator = Object.GetInSubtree<Animator>();
    }
}

/// <summary>Marks a throne.</summary>
public sealed class ThroneBehaviour : Component;

/// <summary>The display characters of a throne, by key.</summary>
public sealed class RaceModelDatas : SerializedDictionary<int, ThroneCharacterController>;
