using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Stores each character's skill bar, and gives a new one its basic skills and two potions.</summary>
public sealed class SkillBars : Feature, IClassChange
{
    private const int FirstPotionButton = 6;

    // After the unlocks, without which the client takes a skill for locked.
    protected internal override int Order => 20;

    protected internal override void OnCharacterCreated(Character character) => GiveBasics(character);

    /// <summary>A new class starts from its basic skills.</summary>
    public void ClassChanged(Session session)
    {
        session.Character.State<Shortcuts>().Ids = new int[Shortcuts.Count];
        GiveBasics(session.Character);
        OnEnter(session);
    }

    private static void GiveBasics(Character character)
    {
        var basics = SkillTable.Lines.Where(skill =>
            skill is { Category: 0, IsPassive: false } && skill.Class == character.Class
        );
        var ids = character.State<Shortcuts>().Ids;
        foreach (var (button, skill) in basics.Take(FirstPotionButton).Index())
            ids[button] = skill.Id;
        ids[FirstPotionButton] = ItemTable.Find(ItemIds.SmallHealthPotion)!.Line.Skill;
        ids[FirstPotionButton + 1] = ItemTable.Find(ItemIds.SmallManaPotion)!.Line.Skill;
    }

    protected internal override void OnEnter(Session session) =>
        session.Send(
            new Outgoing(GameOp.SkillShortcuts).Each(
                session.Character.State<Shortcuts>().Ids,
                (packet, id) => packet.I32(id)
            )
        );

    [OnGame(GameOp.SkillShortcuts)]
    private void Store(Session session, Incoming packet) =>
        session.Character.State<Shortcuts>().Ids = [.. Enumerable.Range(0, Shortcuts.Count).Select(_ => packet.I32())];
}

/// <summary>A character's skill bar. It is saved with the character.</summary>
public sealed class Shortcuts : ISavedState
{
    public static string SavedName => "skill-bar";

    public const int Count = 100;

    public int[] Ids { get; set; } = new int[Count];
}
