/*
 * Moves one leaf from where it was placed until it is below its canvas, then fades it and destroys
 * its object. OnStarted draws the random speed, size and sway phase that set the leaves apart, and
 * OnUpdate then changes the sprite, moves and turns it. Wind reaches it through AddForce, which
 * alters the velocity that Fall reads.
 */
namespace Sollum.Client;

/// <summary>One leaf that sways and turns down a canvas, and fades out below it.</summary>
public sealed class UIFallingLeaf : Component
{
    private const float StepSeconds = 0.1f;

    public float fallSpeed = 100;
    public float swayAmplitude = 50;
    public float swayFrequency = 1;
    public float rotationSpeed = 30;
    public float fadeOutDuration = 1;
    public Sprite?[] leafSprites = [];

    private Canvas? parentCanvas;
    private Vector2 velocity;
    private float startX;
    private float timeOffset;
    private bool isDestroying;
    private float _leafSpriteChangeTimer;
    private int _leafSpriteIndex;
    private float _frameSpeed = 0.25f;

    /// <summary>
    /// Forces add up and nothing damps them, so lasting wind in one direction keeps changing the
    /// speed.
    /// </summary>
    public void AddForce(Vector2 force) => velocity += force;

    public void SetColor(Color color) => Get<Image>()?.Color = color;

    public void SetSprite(Sprite? sprite) => Get<Image>()?.Sprite = sprite;

    protected override void OnStarted()
    {
        parentCanvas = Object.GetInAncestors<Canvas>();
        // Sway is measured from this x, so the leaf must be in place before it starts.
        startX = Object.Rect.Offset.X;
        timeOffset = Dice.Range(0, MathF.Tau);
        // With a fallSpeed of 260 the vertical velocity lies between -280 and -240.
        velocity = new Vector2(Dice.Range(-50f, 50), Dice.Range(-20f, 20) - fallSpeed);
        Transform.LocalScale = new Vector3(Dice.Range(0.3f, 0.8f));
        ScheduleNextFrame();
    }

    protected override void OnUpdate()
    {
        if (isDestroying)
            return;

        if (Time.Scaled >= _leafSpriteChangeTimer && leafSprites.Length > 0)
        {
            // The index rises before use, so three sprites come as 1, 2, 0.
            SetSprite(leafSprites[++_leafSpriteIndex % leafSprites.Length]);
            ScheduleNextFrame();
        }
        Fall();
        Transform.Rotate(new Vector3(0, 0, rotationSpeed * Time.Delta));
        // On a canvas 1080 high the fade starts below -640.
        if (parentCanvas is not null && Object.Rect.Offset.Y < -parentCanvas.Object.Rect.Height / 2 - 100)
            FadeOut();
    }

    private void ScheduleNextFrame() => _leafSpriteChangeTimer = Time.Scaled + Dice.Range(0.5f, 1.5f);

    // Ten times a second, by one frame's worth.
    private void Fall()
    {
        _frameSpeed -= Time.Delta;
        if (_frameSpeed > 0)
            return;

        _frameSpeed = StepSeconds;
        var sway = swayAmplitude * MathF.Sin(Time.Scaled * swayFrequency + timeOffset);
        Object.Rect.Offset = new Vector2(
            startX + sway + velocity.X * Time.Delta * 0.1f,
            Object.Rect.Offset.Y + velocity.Y * Time.Delta
        );
    }

    private void FadeOut()
    {
        // Set first, so that OnUpdate stops and cannot start a second fade.
        isDestroying = true;
        var group = Object.GetOrAdd<FadeGroup>();
        ElAnim
            .Deger(group.Alpha, 0, fadeOutDuration, alpha => group.Alpha = alpha, this)
            .SetEase(EgriTuru.Linear)
            .OnComplete(() => Object.Destroy());
    }
}
