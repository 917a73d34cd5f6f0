/*
 * Builds a sample hunt quest in memory and shows it in the quest detail window, the older detail
 * panel and the quest list. OrnekGorev makes a new object on each call, so a caller may rename or
 * renumber its quest without changing another's. The two detail fills give null because they
 * register nothing to undo, while the list returns the removal of its copied rows. The quest
 * tracker's picture uses the same names and quest.
 */
namespace Sollum.Client;

// The sample quest of the tour's quest windows.
public static partial class PeltaTemasi
{
    /// <summary>
    /// One row is made per name, and a name's index is also added to the quest's ID, both here and
    /// in GorevTakibi.
    /// </summary>
    private static readonly string[] OrnekGorevAdlari =
    [
        "The Boars of Amber Meadows",
        "Herbs for the Alchemist",
        "A Word with the Elder",
    ];

    /// <summary>A new sample hunt quest, with three objectives and four rewards.</summary>
    public static V2QuestMainDatas OrnekGorev() =>
        new()
        {
            QuestID = 999901,
            strQuestName = "Tusks at the Mill",
            strQuestDescription =
                "Wild boars trample the miller's fields. Thin their number, gather what they drop, and report back.",
            MaxLevel = 99,
            QuestObjectives =
            [
                new()
                {
                    ID = 1,
                    ObjectiveType = ObjectiveType.KILL,
                    strObjectiveName = "Wild Boar",
                    strObjectiveDescription = "Hunt the boars by the mill.",
                    ObjectAmount = 10,
                },
                new()
                {
                    ID = 2,
                    ObjectiveType = ObjectiveType.COLLECT,
                    strObjectiveName = "Boar Tusk",
                    strObjectiveDescription = "Bring their tusks.",
                    ObjectID = 379141000,
                    ObjectAmount = 10,
                },
                new()
                {
                    ID = 3,
                    ObjectiveType = ObjectiveType.REPEATABLE_QUEST_COMPLETE,
                    strObjectiveName = "Miller Hobb",
                    strObjectiveDescription = "Tell the miller that his fields are safe.",
                    ObjectAmount = 1,
                },
            ],
            QuestRewards =
            [
                new() { ItemID = V2QuestMainDatas.Experience, ItemCount = 15000 },
                new() { ItemID = V2QuestMainDatas.Coins, ItemCount = 5000 },
                new()
                {
                    ItemID = 379021000,
                    ItemCount = 1,
                    ItemHours = 6,
                },
                new() { ItemID = 389036000, ItemCount = 5 },
            ],
        };

    private static Action? OrnekGorevDetayi(SceneObject pencere)
    {
        pencere.GetInSubtree<UIV2QuestDetailController>()?.ShowDetail(OrnekGorev());
        return null;
    }

    // The older panel shows the sample as a finished hunt, so that its claim is pictured too.
    private static Action? OrnekEskiGorev(SceneObject pencere)
    {
        var kayit = QuestDetailTool.Of(OrnekGorev(), null) with { IsCompleted = true };
        // Raising the first objective's count to the required one makes the progress agree with
        // the completed flag; the other counts stay as Of gave them.
        kayit.currentCounts[0] = kayit.reqCounts[0];
        pencere.Get<UIQuestDetail>()?.ShowDetail(kayit);
        return null;
    }

    private static Action? OrnekGorevListesi(SceneObject pencere)
    {
        if (pencere.GetInSubtree<UIV2QuestListLineElement>() is not { } ornek)
            return null;
        var geri = new GeriAlma();
        for (var i = 0; i < OrnekGorevAdlari.Length; i++)
        {
            // A fresh quest per row keeps the rows apart: the IDs run 999901, 999902, 999903,
            // where a shared object would leave every row with the last name.
            var gorev = OrnekGorev();
            (gorev.strQuestName, gorev.QuestID) = (OrnekGorevAdlari[i], gorev.QuestID + i);
            // The component sits on the very object that is copied, so the lookup on the copy is
            // taken as certain to succeed.
            geri.Kopya(ornek.Object).Get<UIV2QuestListLineElement>()!.SetData(gorev);
        }
        return geri.Uygula;
    }
}
