namespace Sollum.Client;

/// <summary>The base of window controllers and services: one live instance of each, placed by a scene or template.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>The live instance, or none. One on an inactive object is found too, before its set-up has run.</summary>
    public static T? instance
    {
        get => _instance.Live() ?? (_instance = Scenes.Find<T>());
        protected set => _instance = value;
    }

    /// <summary>The instance last seen, without a search. It may be destroyed.</summary>
    public static T? instanceSafely
    {
        get => _instance;
        protected set => _instance = value;
    }

    /// <summary>The subclass's own set-up, run once when this component has become the instance.</summary>
    protected abstract void OnAwake();

    protected override void OnCreated()
    {
        if (_instance.IsLive() && _instance != this)
        {
            DestroyNow();
            return;
        }
        _instance = (T)this;
        OnAwake();
    }
}
