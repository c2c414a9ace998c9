namespace Lumeno.Game.Board;

public sealed partial class BlockData
{
    public enum BlockState
    {
        /// <summary>In the pool.</summary>
        None = 0,

        /// <summary>Asleep between turns.</summary>
        Wait = 1,

        /// <summary>At rest, and looking for a way to fall in every frame.</summary>
        CheckMove = 2,

        Move = 3,

        /// <summary>Sliding into a special block that is forming.</summary>
        GoTomb = 4,

        /// <summary>Dead, and keeping its cell until it is removed.</summary>
        Death = 7,
    }
}
