using System.Runtime.InteropServices;
using Raylib_cs;
using Zanvori.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Zanvori.Engine.Raylib.Audio;

/// <summary>
/// Sound through raylib's device. One-shot clips are uploaded once as a sound and
/// played through aliases (one per source); looping clips play as music streams
/// over a WAV image kept in native memory for as long as the backend lives.
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioClip, (nint Data, int Size)> wavImages = new(ReferenceEqualityComparer.Instance);
    private readonly List<RaylibMusicVoice> musicVoices = [];

    public float MasterVolume
    {
        set => RL.SetMasterVolume(value);
    }

    public IAudioVoice CreateVoice(AudioClip clip, bool loop) => loop ? CreateMusicVoice(clip) : CreateSoundVoice(clip);

    public void Update()
    {
        foreach (var v in musicVoices.ToArray())
        {
            v.Feed();
        }
    }

    internal void Forget(RaylibMusicVoice voice) => musicVoices.Remove(voice);

    private RaylibSoundVoice CreateSoundVoice(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var sound))
        {
            var pcm = Pcm16.Samples(clip);
            fixed (short* data = pcm)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)clip.FrameCount,
                    SampleRate = (uint)clip.SampleRate,
                    SampleSize = 16,
                    Channels = (uint)clip.Channels,
                    Data = data,
                };
                // Raylib copies the samples into its own buffer.
                sound = RL.LoadSoundFromWave(wave);
            }
            if (!RL.IsSoundValid(sound))
            {
                throw new InvalidOperationException("the device refused the sound");
            }
            sounds[clip] = sound;
        }
        return new RaylibSoundVoice(RL.LoadSoundAlias(sound));
    }

    private RaylibMusicVoice CreateMusicVoice(AudioClip clip)
    {
        if (!wavImages.TryGetValue(clip, out var image))
        {
            var wav = Pcm16.Wav(clip);
            var data = (nint)NativeMemory.Alloc((nuint)wav.Length);
            wav.CopyTo(new Span<byte>((void*)data, wav.Length));
            image = (data, wav.Length);
            wavImages[clip] = image;
        }
        Music music;
        // The stream decodes from this memory while it plays, so it must stay put.
        fixed (byte* type = ".wav\0"u8)
        {
            music = RL.LoadMusicStreamFromMemory((sbyte*)type, (byte*)image.Data, image.Size);
        }
        if (!RL.IsMusicValid(music))
        {
            throw new InvalidOperationException("the device refused the music stream");
        }
        var voice = new RaylibMusicVoice(this, music);
        musicVoices.Add(voice);
        return voice;
    }

    public void Dispose()
    {
        foreach (var v in musicVoices.ToArray())
        {
            v.Dispose();
        }
        foreach (var s in sounds.Values)
        {
            RL.UnloadSound(s);
        }
        sounds.Clear();
        foreach (var (data, _) in wavImages.Values)
        {
            NativeMemory.Free((void*)data);
        }
        wavImages.Clear();
    }
}
