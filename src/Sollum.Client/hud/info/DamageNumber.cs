namespace Sollum.Client;

/// <summary>A number or a short text that pops up at a place in the world, rises and fades.</summary>
public sealed class DamageNumber : Component
{
    private const float NumberSize = 44;
    private const float SentenceSize = 26;
    private const int LongestNumber = 8;
    private const float NumberSeconds = 1.3f;
    private const float SentenceSeconds = 3.5f;
    private const float PopSeconds = 0.15f;
    private const float FadeSeconds = 0.4f;

    // In canvas units: it starts clear of the name plate, and slows as it rises.
    private const float StartHeight = 120;
    private const float Rise = 70;

    // Narrow enough that a long line wraps before it reaches the event panels beside the middle of the screen.
    private const float LineWidth = 480;

    private Label _label = null!;
    private FadeGroup _fade = null!;
    private Vector3 _place;
    private float _age;
    private float _seconds;
    private DamageNumber? _newer;
    private float _floor;
    private float _textWidth;

    // A newer line rises faster than an older one, which is further along its curve, so the older one is kept above
    // it in every frame rather than pushed once.
    private float Height =>
        NewerShown is { } newer
            ? Math.Max(OwnHeight, newer.Height + newer._label.PreferredHeight * newer._label.Transform.LocalScale.Y)
            : OwnHeight;

    // A number lives shorter than a sentence: one that is done with between two sentences leaves the older one
    // standing on the next newer that still shows, not on the place where the number was.
    private DamageNumber? NewerShown
    {
        get
        {
            var newer = _newer;
            while (newer is { Object.IsActiveSelf: false })
                newer = newer._newer;
            return newer;
        }
    }

    private float OwnHeight => Math.Max(StartHeight + Rise * ElAnim.Egri(EgriTuru.OutQuad, _age / _seconds), _floor);

    public void Show(string text, Vector3 place)
    {
        var isNumber = RichText.Strip(text).Length <= LongestNumber;
        (_label.Text, _label.FontSize) = (text, isNumber ? NumberSize : SentenceSize);
        // Measured once: a measure at another width than the label's lays the text out again.
        _textWidth = Math.Min(_label.PreferredWidth, LineWidth);
        (_place, _age, _newer, _seconds) = (place, 0, null, isNumber ? NumberSeconds : SentenceSeconds);
        Object.SetActive(true);
        Draw();
    }

    /// <summary>Stays clear above a newer one for as long as both show.</summary>
    public void KeepAbove(DamageNumber newer) => _newer = newer;

    internal static DamageNumber Build()
    {
        var number = new DamageNumber();
        return Kit.Group(
                "DamageNumber",
                Kit.Paragraph("Text", alignment: Alignment.Bottom)
                    .Bold()
                    .Outlined()
                    .Colored(Color.White)
                    .At(Anchors.Bottom, 0, 0, LineWidth, 60)
                    .Bind(out number._label)
            )
            .At(Anchors.BottomLeft, 0, 0, 0, 0)
            .With(number._fade = new FadeGroup())
            .Add(number);
    }

    protected override void OnLateUpdate()
    {
        _age += Time.Delta;
        if (_age < _seconds)
            Draw();
        else
            Object.SetActive(false);
    }

    private void Draw()
    {
        var point = Camera.Main?.WorldToScreen(_place) ?? -Vector3.UnitZ;
        _fade.Alpha = point.Z < 0 ? 0 : Maths.Clamp01((_seconds - _age) / FadeSeconds);
        Transform.Position = BesideWhatCovers(OnScreen(point)).WithZ(0);
        _floor = ClearOfSign(point);
        _label.Rect.Offset = new Vector2(0, Height);
        _label.Transform.LocalScale = new Vector3(Maths.Lerp(1.4f, 1, _age / PopSeconds));
        if (InTheTopRow())
            _fade.Alpha = 0;
    }

    // A place near the edge, as the one left behind by a short teleport, would cut the line off: it slides in until
    // it can be read whole.
    private Vector3 OnScreen(Vector3 point)
    {
        if (_label.Rect.Size.X <= 0)
            return point;
        var half = _textWidth / 2 * _label.Rect.WorldRect.Width / _label.Rect.Size.X;
        return Screen.Width < 2 * half ? point : point with { X = Math.Clamp(point.X, half, Screen.Width - half) };
    }

    // The GM panel stands over the game master's own head, where the answers to its buttons rise, the error banner
    // over the hero's, and the event panels beside them: a line that any would cover stands at its left instead, at
    // the same height, so that it can be read while they show.
    private const float BesideCover = 12;

    private static readonly Rect?[] Covers = new Rect?[2 + EventPanelPlace.Panels];

    private Vector3 BesideWhatCovers(Vector3 point)
    {
        if (_label.Rect.Size.X <= 0)
            return point;
        Covers[0] = GmPanel.Ornek?.Object is { IsActive: true } gm ? gm.Rect.WorldRect : null;
        Covers[1] = UIErrorMessages.instance?.ShownArea;
        EventPanelPlace.ShownAreas(Covers.AsSpan(2));
        // Again while it moves, as a line moved out from under one may come to stand under another; each move is to
        // the left, so it settles within a pass for each cover.
        for (var pass = 0; pass < Covers.Length; pass++)
        {
            var before = point;
            foreach (var cover in Covers)
                point = Beside(cover, point);
            if (point == before)
                break;
        }
        return point;
    }

    private Vector3 Beside(Rect? cover, Vector3 point)
    {
        if (cover is not { } area)
            return point;
        var scale = _label.Rect.WorldRect.Width / _label.Rect.Size.X;
        var half = _textWidth / 2 * scale;
        var (foot, head) = (point.Y + Height * scale, point.Y + (Height + _label.PreferredHeight) * scale);
        var covered = point.X + half > area.X && point.X - half < area.Right && head > area.Y && foot < area.Top;
        return covered ? point with { X = Math.Max(half, area.X - BesideCover * scale - half) } : point;
    }

    // Many lines at once, as in a fight, stack high: one pushed up into the HUD's top row, the target's bar and the
    // row of buttons beneath it, is done with rather than written over them. One that rises from above a stall's sign
    // reaches it by itself and stays, or its seller would never read it.
    private const float TopRow = 176;

    private bool InTheTopRow()
    {
        if (_floor > 0 || _label.Rect.Size.X <= 0)
            return false;
        var box = _label.Rect.WorldRect;
        var top = box.Y + _label.PreferredHeight * box.Width / _label.Rect.Size.X;
        return top > Screen.Height - TopRow * (Object.GetInAncestors<Canvas>()?.Scale ?? 1);
    }

    // A stall's sign stands over the seller's head, where this would rise; it rises from above the sign instead, so
    // that the stall's own notices can be read.
    private const float OverSign = 8;

    private float ClearOfSign(Vector3 point)
    {
        if (UIMerchantNamePlate.instance?.Object is not { IsActive: true } sign || sign.Rect.Size.Y <= 0)
            return 0;
        var area = sign.Rect.WorldRect;
        var scale = area.Height / sign.Rect.Size.Y;
        var halfWidth = _label.Rect.Size.X / 2 * scale;
        var reach = (StartHeight + Rise + _label.PreferredHeight) * scale;
        var beside = point.X + halfWidth < area.X || point.X - halfWidth > area.Right;
        return beside || point.Y > area.Top || point.Y + reach < area.Y ? 0 : (area.Top - point.Y) / scale + OverSign;
    }
}
