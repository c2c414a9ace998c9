namespace Lumeno.Engine.Particles;

/// <summary>Where on the screen a moving emitter was when each of its living particles was born.</summary>
internal sealed class BirthPlaces(int capacity)
{
    private readonly Vector2[] places = new Vector2[capacity];
    private int lastRecorded = -1;

    public Vector2 this[int particle] => places[particle % capacity];

    public void Forget() => lastRecorded = -1;

    /// <summary>Spreads the particles born since the last picture along the way that the emitter has come.</summary>
    public void Record(int newest, Vector2 place)
    {
        var from = lastRecorded < 0 ? place : this[lastRecorded];
        for (var i = Math.Max(lastRecorded + 1, newest - capacity + 1); i <= newest; i++)
            places[i % capacity] = Vector2.Lerp(from, place, (float)(i - lastRecorded) / (newest - lastRecorded));
        lastRecorded = newest;
    }
}
