namespace Sollum.Client.Tests;

public sealed class ClassNameTests
{
    // The seal windows and the other-character window show the code of a class they do not know; the GM panel shows
    // only that it is unknown.
    [Theory]
    [InlineData(1, "Warrior", "Warrior")]
    [InlineData(4, "Priest", "Priest")]
    [InlineData(6, "Master Warrior", "Master Warrior")]
    [InlineData(12, "Master Priest", "Master Priest")]
    [InlineData(5, "Unkown->5", null)]
    [InlineData(0, "Unkown->0", null)]
    public void A_class_is_named_with_the_masters_own_names(int classId, string shown, string? known)
    {
        Assert.Equal(shown, GameDatas.GetFullClassNameOrCode(classId));
        Assert.Equal(known, GameDatas.GetFullClassName(classId));
    }
}
