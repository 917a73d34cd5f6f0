/*
 * Clones the leaf template above the canvas at slightly irregular intervals while fewer than
 * maxLeaves are alive. Each clone falls and destroys itself through its own UIFallingLeaf; the
 * spawner notices this when currentLeafCount drops destroyed objects from its list.
 */
namespace Sollum.Client;

/// <summary>Drops leaves from above its canvas, a limited number at a time.</summary>
public sealed class UILeafSpawner : Component
{
    public SceneObject? LeafTemplate;
    public SceneObject? spawnParent;
    public float spawnRate = 1;
    public int maxLeaves = 15;
    public float spawnRangeX = 800;
    public float spawnOffsetY = 100;
    public Sprite?[] leafSprites = [];
    public Color[] leafColors =
    [
        new(0.2f, 0.8f, 0.2f),
        new(1, 0.8f, 0),
        new(1, 0.4f, 0),
        new(0.8f, 0.2f, 0),
        new(0.6f, 0.3f, 0.1f),
    ];

    [Transient]
    private readonly List<SceneObject> _leaves = [];
    private UiRect? canvasRect;
    private float nextSpawnTime;

    public int currentLeafCount
    {
        get
        {
            // Reading the count also prunes the list, and a fading leaf still counts until it is
            // destroyed.
            _leaves.RemoveAll(static leaf => leaf.IsDestroyed);
            return _leaves.Count;
        }
    }

    /// <summary>
    /// The floor keeps 1 / spawnRate at 10 seconds or less.
    /// </summary>
    public void SetSpawnRate(float rate) => spawnRate = MathF.Max(0.1f, rate);

    public void SetMaxLeaves(int count) => maxLeaves = Math.Max(1, count);

    public void ClearAllLeaves()
    {
        // Takes every active falling leaf in the scenes, including any this spawner did not make.
        foreach (var leaf in Scenes.FindAll<UIFallingLeaf>(activeOnly: true))
            leaf.Object.Destroy();
        _leaves.Clear();
    }

    public void SpawnLeafManual()
    {
        if (LeafTemplate is null || canvasRect is null || currentLeafCount >= maxLeaves)
            return;

        var made = LeafTemplate.Clone(spawnParent);
        var x = Dice.Range(-spawnRangeX / 2, spawnRangeX / 2);
        // A range of 1920 draws x from -960 to 960, but a canvas 1600 wide limits it to 800 either
        // way.
        made.Rect.Offset = new Vector2(
            Math.Clamp(x, -canvasRect.Width / 2, canvasRect.Width / 2),
            canvasRect.Height / 2 + spawnOffsetY
        );
        if (leafSprites.Length > 0)
            made.Get<UIFallingLeaf>()?.SetSprite(leafSprites[Dice.Range(0, leafSprites.Length)]);
        if (leafColors.Length > 0)
            made.Get<UIFallingLeaf>()?.SetColor(leafColors[Dice.Range(0, leafColors.Length)]);
        // Activated last, once position, sprite and colour are set.
        made.SetActive(true);
        _leaves.Add(made);
    }

    protected override void OnStarted()
    {
        canvasRect = Object.GetInAncestors<Canvas>()?.Object.Rect;
        spawnParent ??= canvasRect?.Object;
        nextSpawnTime = Time.Scaled + 1 / spawnRate;
        if (LeafTemplate is null)
            Log.Error("[UILeafSpawner] The leaf template is not assigned.");
    }

    protected override void OnUpdate()
    {
        if (Time.Scaled < nextSpawnTime || currentLeafCount >= maxLeaves)
            return;
        SpawnLeafManual();
        // At a rate of 0.6 the wait is 1.67 seconds, give or take 0.3. At the limit this is not
        // reached, so a freed place is filled at once.
        nextSpawnTime = Time.Scaled + 1 / spawnRate + Dice.Range(-0.3f, 0.3f);
    }
}
