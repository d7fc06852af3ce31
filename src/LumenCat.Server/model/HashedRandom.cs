using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace LumenCat.Server;

/// <summary>Draws that follow from a text alone. A seeded <see cref="Random"/> is free to change between runtimes; a hash is not.</summary>
internal sealed class HashedRandom(string text) : Random
{
    private byte[] state = Encoding.UTF8.GetBytes(text);

    public override int Next(int maxValue) => (int)(Sample() * maxValue);

    public override double NextDouble() => Sample();

    protected override double Sample()
    {
        state = SHA256.HashData(state);
        return BinaryPrimitives.ReadUInt32BigEndian(state) / (uint.MaxValue + 1.0);
    }
}
