/*
 * Applies and undoes the filming options in pairs: an apply method records what it is about to
 * change, and its undo puts exactly that back. SecenekleriUygula runs the applies whenever a mode
 * is entered or an option changes, and HerSeyiGeriAl runs the undos when the mode is left. The
 * lists and the flags ending in Kayitli also mark an option as already applied, so a repeated call
 * does not record a changed value as the old one. Damage numbers differ: they are hidden from the
 * late update, because new ones keep appearing, and only their undo is called here.
 */
namespace Sollum.Client;

// Dressing the scene for filming: the HUD thinned or emptied, the own character and the name plates hidden, the
// damage numbers hidden, letterbox bars and another field of view. Exactly what was changed is remembered and put back.
public sealed partial class MovieMode
{
    /// <summary>
    /// One below PANEL_SIRASI, so the buttons stay above the bars.
    /// </summary>
    private const int BANT_SIRASI = 31999;

    private SceneObject? _bant;
    private UiRect? _bantUst,
        _bantAlt;
    /// <summary>
    /// Holds only graphics that were enabled when hidden, so the undo does not light up ones that
    /// were already off.
    /// </summary>
    private readonly List<Graphic> _gizlenen = [];
    private readonly List<FadeGroup> _joystickGruplari = [];
    private readonly List<Renderer> _karakterCizicileri = [];
    private readonly HashSet<Graphic> _hasarCizicileri = [];
    private bool _gmEfektiEskiKapali;
    /// <summary>
    /// The old value means something only while _isimlerKayitli is true; _eskiFov and _fovKayitli
    /// work the same way.
    /// </summary>
    private bool _isimlerEski,
        _isimlerKayitli;
    private float _eskiFov;
    private bool _fovKayitli;

    /// <summary>The lens whose field of view the mode changes.</summary>
    private static Camera? Vcam =>
        (SettingsController.instance?.GameVCam ?? SmoothLookAt.instance?.Object)?.Get<Camera>();

    /// <summary>
    /// Safe to repeat after each option change. The captions come last, because they need the
    /// labels that building the panel creates and the field of view that FovUygula has just set.
    /// </summary>
    private void SecenekleriUygula()
    {
        ArayuzUygula();
        KarakterUygula();
        IsimlerUygula();
        FovUygula();
        BantUygula();
        if (!HasarGizli)
            HasarGeriAl();
        _kendiArayuzu ??= KendiArayuzunuKur();
        _kendiArayuzu.SetActive(!PanelGizli);
        DugmeYazilariniTazele();
    }

    private void HerSeyiGeriAl()
    {
        ArayuzKademeUygula(0);
        KarakterGeriAl();
        IsimlerGeriAl();
        FovGeriAl();
        _bant?.Destroy();
        (_bant, _bantUst, _bantAlt) = (null, null, null);
        HasarGeriAl();
        _kendiArayuzu?.Destroy();
        _kendiArayuzu = null;
        // The labels died with the panel; with the dictionary empty, Yazi skips every caption
        // until a new panel is built.
        _dugmeYazilari.Clear();
    }

    private void ArayuzUygula() => ArayuzKademeUygula(ArayuzKademe);

    private void ArayuzKademeUygula(int kademe)
    {
        // The empty-list test makes going from stage 1 to 2 keep the first record. Joystick
        // graphics are left out, since stage 1 still shows them.
        if (kademe is 1 or 2 && UIInGameController.instance is { } hud && _gizlenen.Count == 0)
            foreach (var graphic in hud.Object.GetAllInSubtree<Graphic>())
                if (graphic.Enabled && !JoystickAltinda(graphic.Transform))
                {
                    graphic.Enabled = false;
                    _gizlenen.Add(graphic);
                }
        if (kademe == 0)
        {
            foreach (var graphic in _gizlenen)
                if (graphic.Live() is { } live)
                    live.Enabled = true;
            _gizlenen.Clear();
        }
        // Alpha 0 makes the joysticks invisible while they go on taking hits, so they still steer
        // the camera in stage 2.
        if (kademe == 2 && _joystickGruplari.Count == 0)
            foreach (var kol in Scenes.FindAll<Joystick>())
            {
                var grup = kol.Object.GetOrAdd<FadeGroup>();
                (grup.Alpha, grup.TakesHits, grup.Interactable) = (0, true, true);
                _joystickGruplari.Add(grup);
            }
        // Stage 1 drops the fade as well, so "ui 1" after "ui 2" brings the joysticks back while
        // the rest of the HUD stays hidden.
        if (kademe is 0 or 1)
        {
            foreach (var grup in _joystickGruplari)
                grup.Live()?.Destroy();
            _joystickGruplari.Clear();
        }
    }

    /// <summary>Whether the transform, or one above it, carries an on-screen joystick.</summary>
    public static bool JoystickAltinda(Transform? transform)
    {
        for (var at = transform?.Object; at is not null; at = at.Parent)
            if (at.Has<Joystick>())
                return true;
        return false;
    }

    private void KarakterUygula()
    {
        // Switching the option off also ends here, so this one call serves both directions.
        if (!KarakterGizli || MainPlayer.Instance is not { } me)
        {
            KarakterGeriAl();
            return;
        }
        // Recorded only while no renderer is held; a later pass would otherwise take the forced
        // true for the earlier state.
        if (_karakterCizicileri.Count == 0)
        {
            _gmEfektiEskiKapali = GmEfekti.Kapali;
            GmEfekti.Ayarla(true);
        }
        // The late update repeats this every 30 frames, which catches renderers that joined the
        // character since the last pass.
        foreach (var renderer in me.Object.GetAllInSubtree<Renderer>())
            if (renderer.Enabled && !_karakterCizicileri.Contains(renderer))
            {
                renderer.Enabled = false;
                _karakterCizicileri.Add(renderer);
            }
        KendiEtiketiniAyarla(false);
    }

    private void KarakterGeriAl()
    {
        // An empty list means nothing was hidden, so neither the effect nor the name plate is
        // touched.
        if (_karakterCizicileri.Count == 0)
            return;
        foreach (var renderer in _karakterCizicileri)
            if (renderer.Live() is { } live)
                live.Enabled = true;
        _karakterCizicileri.Clear();
        GmEfekti.Ayarla(_gmEfektiEskiKapali);
        KendiEtiketiniAyarla(true);
    }

    /// <summary>Shows or hides the local player's own name plate, as far as the player's options let it show.</summary>
    public static void KendiEtiketiniAyarla(bool goster)
    {
        if (MainPlayer.Instance is not { } me)
            return;
        foreach (var plate in Scenes.FindAll<NamePlateBehaviour>())
            if (plate.UnitBase == me)
                plate.ToggleVisible(goster && me.CanShowNamePlate(me));
    }

    private void IsimlerUygula()
    {
        if (NamePlatesController.instance is not { } plates)
            return;
        if (!_isimlerKayitli)
            (_isimlerEski, _isimlerKayitli) = (plates.HideNamePlates, true);
        plates.HideNamePlates = IsimlerGizli;
        plates.OnHideNamePlateChanged();
        // Comes after the refresh, so the hidden character's own plate stays off even when the
        // other names are shown.
        if (KarakterGizli)
            KendiEtiketiniAyarla(false);
    }

    private void IsimlerGeriAl()
    {
        // Without a controller the flag stays set, so the old value is kept for a later call.
        if (!_isimlerKayitli || NamePlatesController.instance is not { } plates)
            return;
        plates.HideNamePlates = _isimlerEski;
        plates.OnHideNamePlateChanged();
        _isimlerKayitli = false;
    }

    private void FovUygula()
    {
        if (Vcam is not { } lens)
            return;
        if (!_fovKayitli)
            (_eskiFov, _fovKayitli) = (lens.FieldOfView, true);
        // Zero stands for the lens's own value: with 60 recorded, Fov 35 gives 35 and Fov 0 gives
        // 60 again.
        lens.FieldOfView = Fov > 0 ? Fov : _eskiFov;
    }

    private void FovGeriAl()
    {
        if (!_fovKayitli)
            return;
        if (Vcam is { } lens)
            lens.FieldOfView = _eskiFov;
        _fovKayitli = false;
    }

    private void FovAdim(float d)
    {
        // With no value chosen, the step starts from what the lens shows: 60 and a step of -5 give
        // 55. At 10 or 120 further steps have no effect.
        var taban = Fov > 0 ? Fov : Vcam?.FieldOfView ?? 60;
        Fov = Math.Clamp(taban + d, 10, 120);
        FovUygula();
        DugmeYazilariniTazele();
    }

    private void BantUygula()
    {
        if (BantAcik && _bant is null)
        {
            var ust = Kit.Sheet("Ust", Color.Black).Set(image => image.TakesHits = false);
            var alt = Kit.Sheet("Alt", Color.Black).Set(image => image.TakesHits = false);
            var kok = Kit.Canvas("MovieModeBant", BANT_SIRASI, ust, alt);
            kok.Object.MoveToScene(Scenes.Active);
            (_bant, _bantUst, _bantAlt) = (kok.Object, ust.Object.Rect, alt.Object.Rect);
            // Edge 1 fixes a bar to the top and 0 to the bottom. The anchors span the full width,
            // so BantBoyutla sets a width of 0 and only the height matters.
            foreach (var (bar, kenar) in new[] { (_bantUst, 1f), (_bantAlt, 0f) })
                (bar.AnchorMin, bar.AnchorMax, bar.Pivot, bar.Offset) = (
                    new Vector2(0, kenar),
                    new Vector2(1, kenar),
                    new Vector2(0.5f, kenar),
                    Vector2.Zero
                );
            BantBoyutla();
        }
        else if (!BantAcik && _bant is not null)
        {
            _bant.Destroy();
            (_bant, _bantUst, _bantAlt) = (null, null, null);
        }
    }

    // The picture between the bars is 21:9, in the canvas's units.
    private void BantBoyutla()
    {
        if (_bant?.Rect is not { } kok || _bantUst is null || _bantAlt is null)
            return;
        // A 1920 by 1080 canvas leaves a picture about 823 high, so each bar gets about 129. A
        // canvas wider than 21:9 would give a negative height, hence the floor of 0.
        var yukseklik = Math.Max(0, (kok.Height - kok.Width * 9 / 21) / 2);
        _bantUst.Size = _bantAlt.Size = new Vector2(0, yukseklik);
    }

    private void HasarUygula()
    {
        foreach (var number in Scenes.FindAll<DamageNumber>())
        {
            if (!number.Object.IsActive)
                continue;
            foreach (var graphic in number.Object.GetAllInSubtree<Graphic>())
                if (graphic.Enabled && _hasarCizicileri.Add(graphic))
                    graphic.Enabled = false;
        }
    }

    private void HasarGeriAl()
    {
        // Numbers may have been destroyed since they were hidden, so each graphic is checked
        // before it is enabled.
        foreach (var graphic in _hasarCizicileri)
            if (graphic.Live() is { } live)
                live.Enabled = true;
        _hasarCizicileri.Clear();
    }
}
