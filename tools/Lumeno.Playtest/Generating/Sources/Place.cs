namespace Lumeno.Playtest.Generating;

/// <summary>Where a part of a recipe goes.</summary>
internal enum Place
{
    Motif,

    // Measured from the part before it.
    Under,
    Around,
    Beneath,
    Over,

    // Measured from the shape.
    Rim,
    Core,
    Base,
    All,
}
