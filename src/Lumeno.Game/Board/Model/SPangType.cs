namespace Lumeno.Game.Board;

/// <summary>The combination that a swap with a special block sets off.</summary>
public enum SPangType
{
    None,
    LineX2,
    LineBomb,
    BombX2,
    LineColorBomb,
    BombColorBomb,
    ColorBomb,
    ColorBombX2,
}
