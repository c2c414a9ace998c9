namespace Lumeno.Engine.Scenes;

/// <summary>The scheduled hooks that a type of component overrides. The others are never called.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    FirstRun = 1,
    FrameStep = 2,
    LateFrameStep = 4,
}
