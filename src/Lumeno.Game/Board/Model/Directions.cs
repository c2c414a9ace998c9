namespace Lumeno.Game.Board;

public static class Directions
{
    /// <summary>The four sides, in the order in which every rule visits them.</summary>
    public static ReadOnlySpan<Direction> All => [Direction.Left, Direction.Right, Direction.Up, Direction.Down];

    /// <summary>One cell that way, in columns and rows.</summary>
    public static (int X, int Y) Step(this Direction direction) => direction switch
    {
        Direction.Left => (-1, 0),
        Direction.Right => (1, 0),
        Direction.Up => (0, -1),
        Direction.Down => (0, 1),
        _ => (0, 0),
    };

    /// <summary>The unit vector on the screen, where y points up.</summary>
    public static Vector2 OnScreen(this Direction direction) => new(direction.Step().X, -direction.Step().Y);
}
