namespace Sollum.Client;

/// <summary>How the creation screen presents one class.</summary>
public sealed record CharacterCreateClassData(
    byte ClassID,
    string ClassName,
    string ClassDescription,
    List<CharacterCreateEquipData> EquipList,
    CharacterClassJobData CharacterClassJobData
);

/// <summary>The lines along which a class can grow.</summary>
public sealed record CharacterClassJobData(params CharacterClassJobSkills[] CharacterClassJobSkills);

/// <summary>One line of a class: the skill whose icon stands for it, and some that it teaches.</summary>
public sealed record CharacterClassJobSkills(
    string JobName,
    string JobSkillDescription,
    int MainSkillID,
    params int[] SkillIDs
);
