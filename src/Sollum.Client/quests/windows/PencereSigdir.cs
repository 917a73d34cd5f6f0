namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Shrinks a window that is taller than the screen, so that all of it stays in view.</summary>
    public sealed class PencereSigdir : Component
    {
        private const float Margin = 24;

        private UiRect? _rt;
        private UiRect? _tuval;

        protected override void OnLateUpdate()
        {
            _rt ??= Object.Rect;
            _tuval ??= Object.GetInAncestors<Canvas>()?.Root.Object.Rect;
            if (_rt is null || _tuval is null)
                return;
            var available = _tuval.Height - Margin;
            var wanted = _rt.Height > available && _rt.Height > 1 ? available / _rt.Height : 1;
            if (Math.Abs(Transform.LocalScale.X - wanted) > 0.001f)
                Transform.LocalScale = new Vector3(wanted, wanted, wanted);
        }
    }
}
