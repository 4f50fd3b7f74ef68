namespace Rustfall.Game;

public sealed partial class StateControl
{
    /// <summary>One fight of a stage.</summary>
    public sealed class Way
    {
        /// <summary>Started with the way.</summary>
        public SpawEnemy[] ArrFirstEnemy = [];

        /// <summary>Started by the way's turn marker.</summary>
        public SpawEnemy[] ArrTurnEnemy = [];

        /// <summary>Switched on when the way ends.</summary>
        public Node? TriggerBoundary;

        public bool LastWay;

        /// <summary>The arrow shown when the way ends.</summary>
        public Direction wayDirection;

        public enum Direction
        {
            Right,
            RightUp,
            RightDown,
            Left,
            LeftUp,
            LeftDown,
        }
    }
}
