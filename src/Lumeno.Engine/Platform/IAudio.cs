/*
 * Creates the voices that play sounds; disposing of one silences it.
 */
namespace Lumeno.Engine.Platform;

public interface IAudio
{
    ISoundSource CreateSource();
}
