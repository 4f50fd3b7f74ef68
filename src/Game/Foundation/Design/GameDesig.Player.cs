/*
 * Holds one character's stats while they are edited. OnValueChangeEnemy fills them from the table
 * file by the character's table name, and SetPlayer writes them back by ID. The skill's cooldown
 * has no field here, so SetPlayer carries it over from the stored row.
 */
namespace Rustfall.Game;

public sealed partial class GameDesig
{
    /// <summary>One row of the characters table.</summary>
    public sealed class Player
    {
        public NamePlayer playerName;
        public int playerID;
        public string namePlayer = "";
        public float healthPlayer;
        public float speedPlayer;
        public int damageSkill;
        public float skillRadius;
        public float skillDuration;

        /// <summary>
        /// These are the editor's names, not the table's; NameOf translates before a row is looked
        /// up.
        /// </summary>
        public enum NamePlayer
        {
            Meii,
            Lucas,
            Rachel,
        }

        /// <summary>The name by which the table and the game know a character.</summary>
        public static string NameOf(NamePlayer character) =>
            character switch
            {
                NamePlayer.Lucas => "Gordon",
                NamePlayer.Rachel => "Sia",
                _ => "Meii",
            };

        public void OnValueChangeEnemy()
        {
            // Choosing Rachel searches for "Sia", and that is also the name a save writes.
            namePlayer = NameOf(playerName);
            // If the name is not found, a blank PlayerData supplies the stats and the ID.
            var player = Find(Read().players, player => player.Name == namePlayer, "data is null") ?? new PlayerData();
            playerID = player.PlayerID;
            healthPlayer = player.Health;
            speedPlayer = player.Speed;
            damageSkill = player.DamageSkill;
            skillRadius = player.SkillRadius;
            skillDuration = player.SkillDuration;
        }

        public void SavePlayer() => SetPlayer();

        public void SetPlayer()
        {
            var table = Read();
            // Put replaces the whole row, so without this lookup each save would wipe the
            // cooldown. A character not yet in the table gets 0.
            var record = Record(table.players.Find(player => player.PlayerID == playerID)?.CoolDownSkill ?? 0);
            var outcome = Put(table.players, record, player => player.PlayerID, "player");
            SaveDataPlayer.Save(table);
            // Comes after the save, so the game keeps its former table if saving throws.
            SaveDataPlayer.playerContainer = table;
            Log.WriteAlways(outcome);
        }

        /// <summary>The values a save would refuse. The cooldown is not edited here, and is kept.</summary>
        public IReadOnlyList<RowFault> Faults() => RowCheck.FaultsOf(Record(coolDownSkill: 0).Check);

        /// <summary>
        /// The cooldown is a parameter so that the caller must decide it: the stored one for a
        /// save, 0 for a check.
        /// </summary>
        private PlayerData Record(float coolDownSkill) =>
            new()
            {
                PlayerID = playerID,
                Name = namePlayer,
                Health = healthPlayer,
                Speed = speedPlayer,
                DamageSkill = damageSkill,
                SkillRadius = skillRadius,
                SkillDuration = skillDuration,
                CoolDownSkill = coolDownSkill,
            };

        private static PlayersContainer Read() => Tables.Players.Packaged(SaveDataPlayer.DataPath);
    }
}
