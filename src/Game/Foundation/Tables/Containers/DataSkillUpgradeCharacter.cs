namespace Rustfall.Game;

public sealed class DataSkillUpgradeCharacter : ITable
{
    public List<SkillCharacterData> listDataSkill = [];

    IReadOnlyList<object?> ITable.Rows => listDataSkill;
}
