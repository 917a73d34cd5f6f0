using System.Globalization;
using System.Text;

namespace Sollum.Client;

// Developer aids of the tour: the message button's pulse, and a text dump of what a subtree draws.
public static partial class PeltaTemasi
{
    /// <summary>Switches the messages button's pulse on, or off and back to what the conversations say.</summary>
    public static void PmTurDenetim(UIPrivateMessageController denetci, bool acik)
    {
        denetci.YeniMesajGoster(acik);
        if (!acik)
            denetci.CheckNewMessage();
    }

    /// <summary>Logs each enabled graphic below a root that is shown, with its place on the screen and its sprite.</summary>
    public static void TurDok(Transform kok)
    {
        var dokum = new StringBuilder("[PeltaTemasi] tur dokum ").Append(kok.Object.Name).Append('\n');
        foreach (var graphic in kok.Object.GetAllInSubtree<Graphic>(activeOnly: true))
        {
            if (!graphic.Enabled || graphic.Transform is not UiRect alan)
                continue;
            var yol = new List<string>();
            for (var o = graphic.Object; o is not null && o != kok.Object; o = o.Parent)
                yol.Insert(0, o.Name);
            var dunya = alan.WorldRect;
            var sprite = graphic is Image { Sprite: { } s } ? " spr=" + s.Name : "";
            dokum.Append(
                CultureInfo.InvariantCulture,
                $"  {string.Join('/', yol)} [{graphic.GetType().Name}] x{dunya.Min.X:0}..{dunya.Max.X:0} y{dunya.Min.Y:0}..{dunya.Max.Y:0}{sprite}\n"
            );
        }
        Log.Info(dokum.ToString());
    }
}
