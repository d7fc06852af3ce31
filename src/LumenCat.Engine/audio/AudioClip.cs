/*
 * Converts 16-bit mono samples to and from WAV bytes. Encode writes the header that Format builds,
 * and Decode compares a file against the same bytes. Decode finds its chunks through Chunk, which
 * yields an empty span for one that is absent or cut short. Numbers use the machine's byte order,
 * which suits WAV only on little-endian hardware.
 */
using System.Runtime.InteropServices;

namespace LumenCat.Engine;

/// <summary>A sound in memory: 16-bit mono at the mixer's sample rate. It never changes, so games may share it.</summary>
public sealed class AudioClip(string name, short[] samples)
{
    private const int FileHeader = 12, ChunkHeader = 8, FormatLength = 16;
    private const short Pcm = 1, Channels = 1, Bits = 16;

    public string Name => name;

    public ReadOnlySpan<short> Samples => samples;

    /// <summary>Reads a WAV file. Any other format than the mixer's own is an <see cref="InvalidDataException"/>.</summary>
    public static AudioClip Decode(ReadOnlySpan<byte> wav, string name)
    {
        // A longer format chunk passes, as only its start is compared; a missing chunk fails
        // either test.
        if (!Chunk(wav, "fmt "u8).StartsWith(Format()) || Chunk(wav, "data"u8) is not { Length: >= sizeof(short) } data)
        {
            throw new InvalidDataException($"The sound {name} is not a whole 16-bit mono WAV file at {Mixer.SampleRate} Hz.");
        }

        // The cast drops an odd last byte, so 5 bytes give 2 samples.
        return new AudioClip(name, MemoryMarshal.Cast<byte, short>(data).ToArray());
    }

    /// <summary>The clip as a WAV file.</summary>
    public byte[] Encode()
    {
        var data = MemoryMarshal.AsBytes(Samples);
        byte[] body = [.. "WAVEfmt "u8, .. BitConverter.GetBytes(FormatLength), .. Format(), .. "data"u8, .. BitConverter.GetBytes(data.Length), .. data];
        // The length excludes these first 8 bytes: 100 samples give 36 + 200 = 236.
        return [.. "RIFF"u8, .. BitConverter.GetBytes(body.Length), .. body];
    }

    private static byte[] Format() =>
    [
        .. BitConverter.GetBytes(Pcm), .. BitConverter.GetBytes(Channels),
        .. BitConverter.GetBytes(Mixer.SampleRate), .. BitConverter.GetBytes(Mixer.SampleRate * sizeof(short)),
        .. BitConverter.GetBytes((short)sizeof(short)), .. BitConverter.GetBytes(Bits),
    ];

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> wav, ReadOnlySpan<byte> tag)
    {
        for (var at = FileHeader; at + ChunkHeader <= wav.Length;)
        {
            var length = BitConverter.ToInt32(wav[(at + tag.Length)..]);
            // Subtracting here, not adding to the offset, keeps a huge length from overflowing.
            if (length < 0 || length > wav.Length - at - ChunkHeader)
            {
                break;
            }

            if (wav[at..].StartsWith(tag))
            {
                return wav.Slice(at + ChunkHeader, length);
            }

            // Chunks are padded to even lengths, so a length of 5 advances 8 + 5 + 1 = 14.
            at += ChunkHeader + length + (length % 2);
        }

        return [];
    }
}
