namespace Rustfall.Game;

public sealed partial class SpawEnemy
{
    /// <summary>A warning, and the enemies that follow it.</summary>
    public sealed class Turn
    {
        public const float DelaySeconds = 1;

        /// <summary>Seconds from the warning to the first entry's wait.</summary>
        public float timeStartTurn;
        public EnemySpaw[] Enemy = [];

        /// <summary>It waits <see cref="DelaySeconds"/> before its warning.</summary>
        public bool delay = true;

        /// <summary>The way has nothing more to bring after this turn.</summary>
        public bool isEndTurn;
    }

    /// <summary>Enemies of one kind that come at the same moment.</summary>
    public sealed class EnemySpaw
    {
        public NameEnemy selectEnemy;
        public int number;

        /// <summary>Seconds to wait before bringing them.</summary>
        public float timeSpaw;
        public bool canMove = true;

        /// <summary>Multiplies the kind's health.</summary>
        public float percentHP = 1;

        /// <summary>Each member's name is that of a template in the enemy pool.</summary>
        public enum NameEnemy
        {
            EnemySpider,
            EnemyShooter1,
            Death,
            Bomber,
            FeralGirl,
            FlyShooterRocket,
            FlyBomber,
            FlyWorm,
            SmallWorm,
            SmallWorm2,
            BladeEnemy,
            WormFlyFollow,
            EnemySpiderCave,
            BladeEnemyHard,
            BomberHard,
            EnemyShooter2,
            Berseker,
            DroneOne,
            Tank,
        }
    }
}
