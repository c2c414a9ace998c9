using System.Runtime.InteropServices;

namespace Lumeno.Desktop.Windowing;

/// <summary>The fields of SDL_Event that the game reads. Which of them hold a value depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const uint Quit = 0x100, KeyDown = 0x300;
    public const uint MouseMove = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;
    public const int LeftButton = 1, EscapeKey = 27;

    [FieldOffset(0)] public uint Type;

    [FieldOffset(13)] public byte IsRepeat;
    [FieldOffset(20)] public int Key;

    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;

    [FieldOffset(32)] public float WheelNotches;
    [FieldOffset(36)] public int WheelX;
    [FieldOffset(40)] public int WheelY;
}
