/*
 * Converts a clip's float samples to 16-bit integers and can put a 44-byte WAV header in front of
 * them. RaylibAudioBackend uses Samples for one-shot sounds and Wav for looping music streams.
 */
using System.Buffers.Binary;
using Zanvori.Engine.Audio;

namespace Zanvori.Engine.Raylib.Audio;

/// <summary>Clip samples as 16-bit PCM, raw or wrapped in a WAV file image.</summary>
internal static class Pcm16
{
    public static short[] Samples(AudioClip clip)
    {
        var source = clip.Samples;
        var pcm = new short[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            // Clamping comes first because a sample beyond 1 would not fit a short. The scale is
            // 32767 on both sides: -1 becomes -32767 and 0.5 becomes 16384.
            pcm[i] = (short)MathF.Round(Math.Clamp(source[i], -1f, 1f) * short.MaxValue);
        }
        return pcm;
    }

    /// <summary>A complete WAV file (RIFF header and data) of the clip.</summary>
    public static byte[] Wav(AudioClip clip)
    {
        var pcm = Samples(clip);
        var dataBytes = pcm.Length * 2;
        var wav = new byte[44 + dataBytes];
        var s = wav.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own 8 leading bytes: 44 - 8 = 36, plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], clip.SampleRate);
        // Bytes per second at two bytes a sample: 44100 Hz stereo gives 176400.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], clip.SampleRate * clip.Channels * 2);
        // Bytes in one frame across its channels, 4 for stereo.
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        for (var i = 0; i < pcm.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], pcm[i]);
        }
        return wav;
    }
}
