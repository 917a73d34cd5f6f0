namespace Sollum.Client;

/// <summary>The sprites that all item slots share.</summary>
public sealed record ItemBaseDatas(Sprite? ItemTimeIconSprite, Sprite? DefaultFrame, Sprite? DefaultBG)
{
    public static ItemBaseDatas Standard =>
        field ??= new(Kit.Sprite("kit/clock"), Kit.Sprite("items/frame_plain"), Kit.Sprite("items/ground_plain"));
}
