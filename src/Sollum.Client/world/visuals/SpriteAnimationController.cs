namespace Sollum.Client;

/// <summary>One named run of frames.</summary>
[Authored]
public sealed class SpriteAnimationClip
{
    public List<Sprite?> Sprites { get; set; } = [];
    public string ClipName { get; set; } = "";
    public bool Loop { get; set; } = true;
    public float FramePerSeconds { get; set; } = 24;

    /// <summary>Skips every other frame.</summary>
    public bool DoubleFrame { get; set; }
}

/// <summary>Plays runs of sprites on an image. A run begins at its second frame; the first shows when it loops.</summary>
public sealed class SpriteAnimationController : Component
{
    private SpriteAnimationClip? _clip;
    private int _index;
    private float _nextFrameTime;

    public event Action? OnAnimationStarted;

    /// <summary>Raised at the end of every round.</summary>
    public event Action? OnAnimationEnded;

    public List<SpriteAnimationClip> SpriteAnimationClips { get; set; } = [];
    public Image? ImgSprite { get; set; }
    public string StartClipName { get; set; } = "";

    /// <summary>Starts a clip; an unknown name changes nothing.</summary>
    public void PlayAnimation(string name)
    {
        if (SpriteAnimationClips.Find(clip => clip.ClipName == name) is { } found)
            (_clip, _index) = (found, 0);
    }

    protected override void OnStarted() => PlayAnimation(StartClipName);

    protected override void OnUpdate()
    {
        if (_clip is not { Sprites.Count: > 0 } clip || Time.Scaled < _nextFrameTime)
            return;
        if (_index == 0)
            OnAnimationStarted?.Invoke();
        _index += clip.DoubleFrame ? 2 : 1;
        if (_index >= clip.Sprites.Count)
        {
            (_clip, _index) = (clip.Loop ? clip : null, 0);
            OnAnimationEnded?.Invoke();
            if (!clip.Loop)
                return;
        }
        ImgSprite?.Sprite = clip.Sprites[_index];
        _nextFrameTime = Time.Scaled + 1 / clip.FramePerSeconds;
    }
}
