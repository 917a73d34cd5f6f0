using System.Collections;

namespace BrimlowGames.Scripts.Helpers;

public delegate bool Condition();

public sealed record WaitUntilData(Condition Condition, Action Callback);

/// <summary>Runs work at the end of a frame. It lives in the active scene, and what is queued goes with that scene.</summary>
public sealed class CoroutineHelper : Component
{
    private static CoroutineHelper? _instance;

    private readonly List<WaitUntilData> _waitUntilList = [];
    private readonly List<WaitUntilData> _addedList = [];
    private readonly List<Action> _endOfFrameActions = [];

    public static CoroutineHelper Instance =>
        _instance = _instance.Live() ?? new SceneObject("CoroutineHelper").Add<CoroutineHelper>();

    /// <summary>Runs the action at the end of this frame; from inside such an action, at the end of the next.</summary>
    public static void DoAfterFrame(Action action) => Instance._endOfFrameActions.Add(action);

    /// <summary>Runs the callback at the end of the first frame in which the condition holds, or throws.</summary>
    public static void WaitUntil(Condition condition, Action callback) =>
        Instance._addedList.Add(new WaitUntilData(condition, callback));

    protected override void OnCreated() => Run(WaitUntilRoutine());

    // The helper goes with the scene that it was made in; held on to, it would keep that whole scene alive.
    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    /// <summary>Runs an action so that its failure is logged and stops no other.</summary>
    private static void GuvenliCalistir(Action action) => Guard.Run(action);

    /// <summary>Tests a condition; one that throws counts as met, so that it does not throw every frame.</summary>
    private static bool GuvenliKosul(WaitUntilData registration)
    {
        try
        {
            return registration.Condition();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return true;
        }
    }

    private IEnumerator WaitUntilRoutine()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            RunQueuedActions();
            RunMetConditions();
        }
    }

    private void RunQueuedActions()
    {
        var count = _endOfFrameActions.Count;
        for (var i = 0; i < count; i++)
            GuvenliCalistir(_endOfFrameActions[i]);
        _endOfFrameActions.RemoveRange(0, count);
    }

    private void RunMetConditions()
    {
        _waitUntilList.AddRange(_addedList);
        _addedList.Clear();
        _waitUntilList.RemoveAll(static registration =>
        {
            if (!GuvenliKosul(registration))
                return false;
            GuvenliCalistir(registration.Callback);
            return true;
        });
    }
}
