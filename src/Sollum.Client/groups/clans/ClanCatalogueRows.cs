namespace Sollum.Client;

/// <summary>A clan cape of the shop: the cape model and the texture put on it.</summary>
public sealed class CloakData
{
    /// <summary>The cape id of a clan's record.</summary>
    public int CloakID { get; set; }
    public string Name { get; set; } = "";
    public int NeedGrade { get; set; }
    public int NeedDonatedLoyalty { get; set; }
    public int NeedPrice { get; set; }

    /// <summary>The shop's picture, and the texture put on the cape.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>The cape model, which carries a <see cref="CapeBehaviour"/>.</summary>
    public Template? CapeObject { get; set; }
}

/// <summary>A frame round a clan cape.</summary>
public sealed class CloakFrameData
{
    /// <summary>The frame id of a clan's record.</summary>
    public int FrameID { get; set; }
    public string Name { get; set; } = "";
    public int NeedPrice { get; set; }

    /// <summary>The shop's picture, and the frame's texture.</summary>
    public Sprite? Icon { get; set; }
}

/// <summary>A clan symbol.</summary>
public sealed class SymbolData
{
    public int ID { get; set; }
    public Sprite? Symbol { get; set; }
    public string SymbolName { get; set; } = "";
    public int NeedGrade { get; set; }
    public int NeedPrice { get; set; }
}

/// <summary>A clan grade, with the badge that its members wear on the arm in each nation.</summary>
public sealed class ClanGradeDatas
{
    public int Grade { get; set; }
    public string GradeName { get; set; } = "";
    public Sprite? GradeIcon { get; set; }
    public Template? OstrelGradeArmObject { get; set; }
    public Template? AurenneGradeArmObject { get; set; }
}
