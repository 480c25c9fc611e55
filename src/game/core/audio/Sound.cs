namespace Sanzhao.Core.Audio;

/// <summary>Plays one track of music, with cross-fades, and up to five effect sounds at a time.</summary>
public sealed class Sound : Singleton<Sound>
{
    public const string S_Opening = "标题音乐_江湖序幕";
    public const string S_Chapt1 = "场景音乐_永安镇_初入茅庐";
    public const string S_Chapt2 = "场景音乐_江陵_大江河水";
    public const string S_Chapt3 = "场景音乐_姑苏_风起雨飘";
    public const string S_Chapt4 = "场景音乐_宋夏边境_呼啸之地";
    public const string S_Chapt5 = "场景音乐_兴庆府_府邸";
    public const string S_Chapt7 = "场景音乐_大梦山庄_梦回";
    public const string S_Chapt8 = "结局音乐_情";
    public const string S_Intense = "紧张剧情";
    public const string S_BossFight = "战斗音乐_Boss战斗_武斗台";
    public const string S_NormalFight = "战斗音乐_普通战斗_丛林激险";

    const int sfxPoolSize = 5;
    const float FadeSeconds = 1;

    readonly AudioPlayer m_bgMusic = new() { Loops = true };
    readonly AudioPlayer[] m_effectSounds = [.. Enumerable.Range(0, sfxPoolSize).Select(_ => new AudioPlayer())];
    readonly Dictionary<string, AudioClip?> loadedSFX = [];
    Routine? change;
    Tween? fade;
    float musicVolume;

    /// <summary>The old track is fading out to make way for another, or for silence.</summary>
    bool isMusicFading;

    /// <summary>Where a new track fades in to, if not to the full volume; set by a dip that came during the change.</summary>
    float? dippedVolume;

    public float SFXVolume { get; set; }

    /// <summary>
    /// The player's volume, which wins over any fade under way: a dip or a restore stops short of its end, and
    /// a track that is fading out goes on fading while the one after it comes in at this volume.
    /// </summary>
    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            (musicVolume, dippedVolume) = (value, null);
            if (isMusicFading)
                return;
            fade?.Kill();
            m_bgMusic.Volume = value;
        }
    }

    /// <summary>None for a chapter without music of its own.</summary>
    public static string? ThemeOf(int chapter) => chapter switch
    {
        1 => S_Chapt1,
        2 => S_Chapt2,
        3 or 6 => S_Chapt3,
        4 => S_Chapt4,
        5 => S_Chapt5,
        7 => S_Chapt7,
        8 => S_Chapt8,
        _ => null,
    };

    /// <summary>A request for the playing track, while it is not fading out, is ignored, and a change asked for before it goes on.</summary>
    public void PlayBgMusic(string audioName)
    {
        if (audioName == "" || (!isMusicFading && m_bgMusic.Clip?.Name == audioName))
            return;
        change?.Stop();
        change = Run(ChangeMusic(audioName));
    }

    public void StopBgMusic(bool isFading)
    {
        change?.Stop();
        fade?.Kill();
        isMusicFading = true;
        if (isFading)
            FadeTo(0, FadeSeconds).Then(() => Swap(null));
        else
            Swap(null);
    }

    /// <summary>Dips or restores the music. A change of track that is under way still finishes.</summary>
    public void ChangeMusicVolume(float endV, float duration)
    {
        if (isMusicFading)
            dippedVolume = endV;
        else
            FadeTo(endV, duration);
    }

    public AudioClip? GetSFX(string audioName)
    {
        if (!loadedSFX.TryGetValue(audioName, out var clip))
            loadedSFX[audioName] = clip = ResourceManager.LoadFromResource<AudioClip>(ResourceType.Audio, audioName);
        return clip;
    }

    public void PlaySfx(string audioName, bool tunePitch = false) => PlaySfx(GetSFX(audioName), tunePitch);

    /// <summary>A sound that finds every player busy is dropped.</summary>
    public void PlaySfx(AudioClip? clip, bool tunePitch = false)
    {
        if (Array.FindLast(m_effectSounds, player => !player.IsPlaying) is not { } free)
            return;
        (free.Clip, free.Pitch, free.Volume) = (clip, tunePitch ? Dice.Range(0.9f, 1.1f) : 1, SFXVolume);
        free.Play();
    }

    public void ClearBuffer() => loadedSFX.Clear();

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var player in m_effectSounds.Prepend(m_bgMusic))
            Node.Add(player);
        (musicVolume, SFXVolume) = (PlayerPrefsManager.GetMusicVolume(), PlayerPrefsManager.GetSFXVolume());
    }

    // The track is read a frame later, so that it does not add to the frame that loads a scene.
    IEnumerable<Wait> ChangeMusic(string audioName)
    {
        yield return Wait.NextFrame;
        var clip = Assets.Clip($"Music/{audioName}");
        Log.Info($"{clip}");
        if (clip is null)
        {
            Log.Info("没找到音乐！");
        }
        else if (m_bgMusic.IsPlaying)
        {
            isMusicFading = true;
            FadeTo(0, FadeSeconds).Then(() => FadeTo(Swap(clip), FadeSeconds));
        }
        else
        {
            m_bgMusic.Volume = Swap(clip);
        }
    }

    /// <summary>Starts a track in place of the old one, and says how loud it should become.</summary>
    float Swap(AudioClip? clip)
    {
        if (m_bgMusic.Clip is { } old && old != clip)
            Assets.Release(old);
        m_bgMusic.Clip = clip;
        m_bgMusic.Play();
        float volume = dippedVolume ?? musicVolume;
        (isMusicFading, dippedVolume) = (false, null);
        return volume;
    }

    Tween FadeTo(float volume, float duration)
    {
        fade?.Kill();
        return fade = Tween.Between(Node, m_bgMusic.Volume, volume, duration, value => m_bgMusic.Volume = value);
    }
}
