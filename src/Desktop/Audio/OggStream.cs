using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Rustfall.Desktop;

/// <summary>An Ogg file read as 16-bit samples.</summary>
public sealed class OggStream(string path) : IDisposable
{
    private readonly float[] samples = new float[4096];
    private VorbisReader reader = new(path);

    public int SampleRate => reader.SampleRate;
    public AudioChannels Channels => (AudioChannels)reader.Channels;

    /// <summary>Fills the buffer, and returns how many bytes that took. A loop runs on from its start within the buffer.</summary>
    public int Read(Span<byte> buffer, bool loop)
    {
        var pcm = MemoryMarshal.Cast<byte, short>(buffer);
        var filled = 0;
        while (filled < pcm.Length)
        {
            var wanted = Math.Min(samples.Length, pcm.Length - filled);
            var count = reader.ReadSamples(samples, 0, wanted);
            if (count == 0 && loop)
            {
                // Opening it afresh is exact to the sample; seeking is not.
                reader.Dispose();
                reader = new VorbisReader(path);
                count = reader.ReadSamples(samples, 0, wanted);
            }
            if (count == 0)
                break;
            for (var i = 0; i < count; i++)
                pcm[filled++] = (short)(samples[i] * short.MaxValue);
        }
        return filled * sizeof(short);
    }

    public byte[] ReadAll()
    {
        var buffer = new byte[reader.TotalSamples * reader.Channels * sizeof(short)];
        Read(buffer, loop: false);
        return buffer;
    }

    public void Dispose() => reader.Dispose();
}
