namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Cyan, for the labels of plain buttons.</summary>
    public static readonly Color CAM = Color.FromBytes(110, 232, 236);

    /// <summary>A brighter cyan, for buttons and highlights.</summary>
    public static readonly Color CAM2 = Color.FromBytes(98, 240, 250);

    /// <summary>Cream, for ordinary text.</summary>
    public static readonly Color KREM = Color.FromBytes(240, 228, 200);

    /// <summary>Dark grey, for text on a light picture.</summary>
    public static readonly Color KOYU = Color.FromBytes(43, 43, 43);

    /// <summary>Gold, for headings.</summary>
    public static readonly Color ALTIN_KIT = Color.FromBytes(255, 212, 60);

    /// <summary>Gold of the quest and event windows.</summary>
    public static readonly Color GOREV_ALTIN = ALTIN_KIT;

    /// <summary>Muted text of the quest and event windows.</summary>
    public static readonly Color GOREV_MAT = Color.FromBytes(170, 158, 132);

    /// <summary>Gold of the support windows.</summary>
    public static readonly Color D_ALTIN = ALTIN_KIT;

    /// <summary>Muted text of the support windows.</summary>
    public static readonly Color D_MAT = GOREV_MAT;

    /// <summary>White of the support windows.</summary>
    public static readonly Color D_BEYAZ = Color.White;

    /// <summary>Text of private messages.</summary>
    public static readonly Color PM_KREM = KREM;

    /// <summary>Muted text of private messages.</summary>
    public static readonly Color PM_MAT = Color.FromBytes(176, 166, 142);

    /// <summary>Gold of private messages.</summary>
    public static readonly Color PM_ALTIN = ALTIN_KIT;

    /// <summary>The tick of a message that is not read yet.</summary>
    public static readonly Color PM_TIK_GRI = Color.FromBytes(182, 176, 164);

    /// <summary>The tick of a message that was read.</summary>
    public static readonly Color PM_TIK_MAVI = Color.FromBytes(96, 196, 255);

    /// <summary>Alerts of private messages.</summary>
    public static readonly Color PM_KIRMIZI = Color.FromBytes(216, 50, 44);

    /// <summary>The first nation in the ranking.</summary>
    public static readonly Color SR_OSTREL = Color.FromBytes(120, 170, 255);

    /// <summary>The second nation in the ranking.</summary>
    public static readonly Color SR_AURENNE = Color.FromBytes(255, 120, 120);

    /// <summary>The ranking's rules.</summary>
    public static readonly Color SR_CIZGI = Color.White.WithAlpha(0.1f);

    /// <summary>The ranking's first three places.</summary>
    public static readonly Color[] SR_ILK3 =
    [
        Color.FromBytes(255, 214, 90),
        Color.FromBytes(214, 218, 228),
        Color.FromBytes(222, 160, 110),
    ];
}
