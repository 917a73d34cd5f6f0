using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed partial class Game
{
    /// <summary>The hunter of the player's zone, as the sandbox has him.</summary>
    public NpcUnit HunterHere() =>
        Server.Locked(() =>
            Server
                .Feature<World>()
                .Units.OfType<NpcUnit>()
                .First(unit => unit.Species.Model == NpcModel.Hunter && unit.Zone == Me.Avatar.Zone)
        );

    /// <summary>Walks up to the hunter, and takes the first quest of his chain from his list.</summary>
    public void TakeTheAdders()
    {
        var hunter = HunterHere();
        StandAt(hunter.Position.X + 2, hunter.Position.Z - 3);
        Run(1);
        TalkTo(NpcModel.Hunter);
        UntilShown("Adders in the Grass");
        var row = UIV2QuestListController
            .instance!.Object.GetAllInSubtree<UIV2QuestListLineElement>()
            .First(line => line.Object.IsActive && line.QuestMainData?.strQuestName == "Adders in the Grass");
        Click(row.Object);
        Click("Accept");
        Until(() => V2QuestSystemController.instance!.IsQuestAccepted(QuestTable.Adders));
    }

    /// <summary>Kills adders beside the player, one at a time, each once the client has counted the one before.</summary>
    public void KillAdders(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var before = V2QuestSystemController.instance!.GetQuestObjectiveCurrentAmount(QuestTable.Adders, 1);
            var adder = Summon(NpcModel.Snake, 4);
            With<Fights>(fights => fights.Kill(adder, Me.Avatar));
            Until(() =>
                V2QuestSystemController.instance!.GetQuestObjectiveCurrentAmount(QuestTable.Adders, 1) == before + 1
            );
        }
    }
}
