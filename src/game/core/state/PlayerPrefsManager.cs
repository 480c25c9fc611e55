/*
 * Reads and writes the two volumes and the times of play through Stage.Preferences, each under its
 * own key. The setters judge the value and leave the rest to Store, which logs a refusal or a
 * failed save and returns false. The getters first check for a usable value, store the default if
 * there is none, and then read the preference back.
 */
namespace Sanzhao.Core.State;

/// <summary>The settings that hold for every play-through. A missing one is given its default when it is first read.</summary>
public static class PlayerPrefsManager
{
    const string MusicKey = "music_volume", EffectKey = "effect_volume", TimesKey = "times_of_play";
    const float defaultMusicVolume = 0.7f, defaultSoundVolume = 0.5f;

    /// <summary>False when the value is out of range or could not be stored.</summary>
    public static bool SetMusicVolume(float volume) => Store(MusicKey, volume, IsVolume(volume), "Master volume out of range");

    public static bool SetSFXVolume(float volume) => Store(EffectKey, volume, IsVolume(volume), "Effect Sound out of range");

    public static bool SetTimesOfPlay(int times) => Store(TimesKey, times, times > 0, "times is null!");

    /// <summary>
    /// A stored volume outside 0 to 1 counts as missing, so GetMusicVolume overwrites it with the
    /// default.
    /// </summary>
    public static bool hasMusicKey() => Stage.Preferences.Get(MusicKey) is { } volume && IsVolume(volume);

    public static bool HasSFXKey() => Stage.Preferences.Get(EffectKey) is { } volume && IsVolume(volume);

    /// <summary>
    /// Unlike the volume checks, this asks only for presence and not for a valid number.
    /// </summary>
    public static bool HasTimesOfPlayKey() => Stage.Preferences.Get(TimesKey) is not null;

    public static float GetMusicVolume()
    {
        if (!hasMusicKey())
            SetMusicVolume(defaultMusicVolume);
        return Stage.Preferences.Get(MusicKey)!.Value;
    }

    public static float GetSFXVolume()
    {
        if (!HasSFXKey())
        {
            Log.Info("No Effect Sound Key, set to dafault value: 0.5");
            SetSFXVolume(defaultSoundVolume);
        }
        return Stage.Preferences.Get(EffectKey)!.Value;
    }

    public static int GetTimesOfPlay()
    {
        if (!HasTimesOfPlayKey())
        {
            Log.Info("no times key, default set to 1");
            SetTimesOfPlay(1);
        }
        return (int)Stage.Preferences.Get(TimesKey)!.Value;
    }

    /// <summary>
    /// Both ends are valid, so 0 can be stored as silence; NaN fails both comparisons.
    /// </summary>
    static bool IsVolume(float volume) => volume is >= 0 and <= 1;

    /// <summary>
    /// An invalid value is never written, so the earlier setting stays.
    /// </summary>
    static bool Store(string key, float value, bool isValid, string refusal)
    {
        if (!isValid)
        {
            Log.Error(refusal);
            return false;
        }
        if (Stage.Preferences.TrySet(key, value, out string? error))
            return true;
        Log.Warning($"[系统]设置未能保存: {error}");
        return false;
    }
}
