namespace Pellan.Playtesting;

/// <summary>
/// Sums up a run by its random numbers and the path of every body, so that two processes can be compared. It is FNV-1a over
/// words, since the runtime's own hash codes differ from process to process.
/// </summary>
sealed class Fingerprint
{
    ulong _hash = 0xCBF29CE484222325;

    public void AddFrame()
    {
        // Drawn from a copy, which leaves the game's own numbers alone.
        var numbers = Rng.State;
        Add(numbers.NextFloat());
        foreach (var body in Body.All)
        {
            Add(body.Position.X);
            Add(body.Position.Y);
            Add(body.Position.Z);
        }
    }

    public override string ToString() => $"{_hash:x16}";

    void Add(float value) => _hash = (_hash ^ BitConverter.SingleToUInt32Bits(value)) * 0x100000001B3;
}
