/*
 * Holds one enemy's stats while they are edited. Choosing an enemyName and calling
 * OnValueChangeEnemy fills the fields from the table file; SetEnemy turns the fields back into a
 * record and writes the table. Both read the file afresh, so neither depends on the table the game
 * has in memory.
 */
namespace Rustfall.Game;

public sealed partial class GameDesig
{
    /// <summary>One row of the enemies table.</summary>
    public sealed class Enemy
    {
        public NameEnemy enemyName;
        public int enemyID;
        public string nameEnemy = "";
        public float healthEnemy;
        public float speedEnemy;
        public int damageEnemy;
        public int damageBullet;
        public float speedBullet;

        /// <summary>
        /// Matched by spelling against the table's NameEnemy, so renaming a member loses its row.
        /// </summary>
        public enum NameEnemy
        {
            Spider,
            Shooter1,
            Death,
            Bomber,
            FeralGirl,
            FlyShooterRocket,
            FlyBomber,
            SpiderCave,
            Shooter2,
        }

        public void OnValueChangeEnemy()
        {
            nameEnemy = enemyName.ToString();
            // When no row has the name, the stats and the ID come from a blank EnemyData while
            // nameEnemy keeps the choice.
            var enemy = Find(Read().enemys, enemy => enemy.NameEnemy == nameEnemy, "data is null") ?? new EnemyData();
            enemyID = enemy.EnemyID;
            healthEnemy = enemy.HealthEnemy;
            speedEnemy = enemy.SpeedEnemy;
            damageEnemy = enemy.DamageEnemy;
            damageBullet = enemy.DamageBullet;
            speedBullet = enemy.SpeedBullet;
        }

        public void SaveEnemy() => SetEnemy();

        public void SetEnemy()
        {
            var table = Read();
            // Rows are matched by ID here, not by name as in loading.
            var outcome = Put(table.enemys, Record(), enemy => enemy.EnemyID, "enemy");
            SaveDataEnemy.SaveOverideEnemy(table);
            // Set after the save, so a save that throws leaves the game's table as it was.
            SaveDataEnemy.enemyContainer = table;
            Log.WriteAlways(outcome);
            // Listeners get a null sender, because this class is no Component.
            EventDispatcher.Instance.PostEvent(EventID.ChangeData, sender: null!);
        }

        /// <summary>The values a save would refuse.</summary>
        public IReadOnlyList<RowFault> Faults() => RowCheck.FaultsOf(Record().Check);

        private EnemyData Record() =>
            new()
            {
                EnemyID = enemyID,
                NameEnemy = nameEnemy,
                HealthEnemy = healthEnemy,
                SpeedEnemy = speedEnemy,
                DamageEnemy = damageEnemy,
                DamageBullet = damageBullet,
                SpeedBullet = speedBullet,
            };

        private static EnemyContainer Read() => Tables.Enemies.Packaged(SaveDataEnemy.DataPath);
    }
}
