/*
 * Holds the levels of a skill, each row checking its own ranges.
 */
namespace Rustfall.Game;

public sealed class DataSkillUpgradeCharacter : ITable
{
    public List<SkillCharacterData> listDataSkill = [];

    IReadOnlyList<object?> ITable.Rows => listDataSkill;

    /// <summary>
    /// Level 0 counts as a row too, hence one more than MaxSkillLevel.
    /// </summary>
    public void Check(string source, bool strict) =>
        RowCheck.Each(
            source,
            strict,
            nameof(listDataSkill),
            listDataSkill,
            UpgradeManager.MaxSkillLevel + 1,
            static (row, check) => row.Check(check)
        );
}
