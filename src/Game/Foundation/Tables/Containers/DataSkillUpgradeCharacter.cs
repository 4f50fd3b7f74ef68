namespace Rustfall.Game;

public sealed class DataSkillUpgradeCharacter : ITable
{
    public List<SkillCharacterData> listDataSkill = [];

    IReadOnlyList<object?> ITable.Rows => listDataSkill;

    public void Check(string source) =>
        RowCheck.Each(
            source,
            nameof(listDataSkill),
            listDataSkill,
            UpgradeManager.MaxSkillLevel + 1,
            static (row, check) => row.Check(check)
        );
}
