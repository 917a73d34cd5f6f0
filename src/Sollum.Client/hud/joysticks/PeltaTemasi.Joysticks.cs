/*
 * Restyles the joysticks of an already built scene, which it finds by object paths. Joysticks
 * swaps the backgrounds and passes the lock area to JoystickSabitleme, which sizes it, gives it
 * the ring drawn by HalkaDokusu and adds a chevron. From then on SevronIzle colours the chevron
 * each frame by reading the ring's alpha, which UIMoveFixerArea sets.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    private static Sprite? _halka;

    /// <summary>Restyles the two joysticks.</summary>
    public static void Joysticks(SceneObject ig)
    {
        Resim(ig, "Joysticks/MovementJoystick/Background", "mh_joy_taban", 1);
        JoystickSabitleme(Bul(ig, "Joysticks/MovementJoystick/Background/MoveDirectionFixer"));
        Resim(ig, "Joysticks/CameraControlJoystick/Background", "mh_joy_hac", 1);
    }

    /// <summary>Makes the joystick's lock area a ring with a chevron, of one size whatever the joystick's scale.</summary>
    public static void JoystickSabitleme(SceneObject? alan)
    {
        // The chevron doubles as the mark that this area is done, so a second call adds no second
        // one.
        if (alan is null || alan.Find("mh_sevron") is not null)
            return;
        // Dividing by the parent's scale cancels it: at 0.5 the size becomes 144, which shows as
        // 72. A missing, zero or negative scale counts as 1.
        var scale = alan.Transform.Parent?.LocalScale.X is > 0 and var parentScale ? parentScale : 1;
        var unlocked = Color.White.WithAlpha(0.35f);
        alan.Rect.Size = new Vector2(72 / scale);
        if (alan.Get<Image>() is { } ring)
        {
            (ring.Sprite, ring.Mode, ring.KeepAspect) = (HalkaDokusu(), ImageMode.Simple, true);
            (ring.Color, ring.TakesHits) = (unlocked, true);
        }
        if (alan.Get<UIMoveFixerArea>() is { } area)
            (area._lockedColor, area._unLockedColor) = (new Color(1, 0.831f, 0.235f, 0.9f), unlocked);
        if (Sp("mh_joy_kosu") is not { Region: var strip } runner)
            return;

        var icon = Sp("hiz_simge");
        var chevron = YeniResim(alan, "mh_sevron", null, Vector2.Zero, new Vector2((icon is null ? 36 : 59) / scale));
        chevron.Sprite = icon ?? new Sprite(runner.Texture, strip with { Y = strip.Top - 58, Height = 58 });
        chevron.KeepAspect = true;
        chevron.Add<SevronIzle>();
    }

    /// <summary>The picture of the lock ring: a white band round a shaded disc.</summary>
    public static Sprite HalkaDokusu()
    {
        const int size = 128;
        const float outer = 62;
        const float inner = 58.3f;
        // The picture is drawn once and drawn anew only if the kept sprite is no longer live.
        if (_halka.IsLive())
            return _halka;

        var pixels = new byte[size * size * 4];
        for (var i = 0; i < size * size; i++)
        {
            // Distance from the pixel's centre to the picture's centre. At 60 the band is 1,
            // giving opaque white; at 30 it is 0 and alpha is 0.25, giving faint black.
            var radius = (new Vector2(i % size, i / size) + new Vector2(0.5f - size / 2)).Length();
            var band = Maths.Clamp01(outer - radius + 0.5f) * Maths.Clamp01(radius - inner + 0.5f);
            var alpha = Math.Max(band, Maths.Clamp01(inner - radius + 0.5f) * 0.25f);
            // Dividing by alpha keeps the colour from being darkened twice when it is blended; the
            // small minimum avoids 0 / 0 outside the ring.
            pixels.AsSpan(i * 4, 3).Fill((byte)(band * 255 / Math.Max(alpha, 0.0001f)));
            pixels[i * 4 + 3] = (byte)(alpha * 255);
        }
        return _halka = new Sprite(new Texture(size, size, pixels));
    }

    /// <summary>Lights the chevron while the ring round it shows the lock.</summary>
    private sealed class SevronIzle : Component
    {
        private Image? _ben;
        private Image? _ust;

        protected override void OnLateUpdate()
        {
            _ben ??= Get<Image>();
            _ust ??= Object.Parent?.Get<Image>();
            // The limit lies between the ring's unlocked alpha of 0.35 and its locked 0.9, so
            // those values have to stay on either side of it.
            if (_ust is not null)
                _ben?.Color = _ust.Alpha >= 0.6f ? new Color(1, 0.95f, 0.8f) : new Color(0.94f, 0.89f, 0.78f, 0.5f);
        }
    }
}
