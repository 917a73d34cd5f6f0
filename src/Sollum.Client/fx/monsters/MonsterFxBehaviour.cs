namespace Sollum.Client;

/// <summary>Marks a part of a monster's effect that the player may hide with one setting.</summary>
public sealed class MonsterFxBehaviour : Component
{
    /// <summary>Whether monster effects are hidden.</summary>
    public static bool HideMonsterFX;

    /// <summary>The live marks, hidden ones included.</summary>
    public static readonly List<MonsterFxBehaviour> AllMonsterFxBehaviours = [];

    private bool _listed;

    /// <summary>Marks an effect object; a mark added while monster effects are hidden hides it at once.</summary>
    public static void Isaretle(SceneObject? nesne)
    {
        if (!nesne.IsLive())
            return;
        nesne.GetOrAdd<MonsterFxBehaviour>().Join();
    }

    /// <summary>Sets the option and shows or hides every marked effect.</summary>
    public static void Gizle(bool gizle)
    {
        HideMonsterFX = gizle;
        AllMonsterFxBehaviours.RemoveAll(fx => !fx.IsLive());
        foreach (var fx in AllMonsterFxBehaviours.ToArray())
            fx.ChangeVisibility();
    }

    /// <summary>Shows its object exactly while monster effects are not hidden.</summary>
    public void ChangeVisibility()
    {
        if (Object.IsActiveSelf == HideMonsterFX)
            Object.SetActive(!HideMonsterFX);
    }

    protected override void OnCreated() => Join();

    protected override void OnDestroyed()
    {
        AllMonsterFxBehaviours.Remove(this);
        _listed = false;
    }

    // It joins as soon as it exists, so that a hidden one whose object never became active is still listed.
    private void Join()
    {
        if (!_listed)
        {
            _listed = true;
            AllMonsterFxBehaviours.Add(this);
        }
        ChangeVisibility();
    }
}
