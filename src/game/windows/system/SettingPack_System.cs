/*
 * Keeps the two volume sliders, the sound system and the stored preferences in step. InitPanel
 * shows the volumes in use; after that each change is stored, applied and written beside its
 * slider.
 */
namespace Sanzhao.Windows;

/// <summary>The two volumes, which are stored at every change.</summary>
public sealed class SettingPack_System : Component
{
    Slider musicSlider => Node.Find<Slider>("Music/Slider");
    Slider soundSlider => Node.Find<Slider>("Sound/Slider");

    public static Node Build() =>
        new Column("SettingPack", gap: 64) { new SettingPack_System(), Volume("Music", "音乐"), Volume("Sound", "音效") };

    public void Init()
    {
        musicSlider.Changed += OnChangeMusicSlider;
        soundSlider.Changed += OnChangeSoundSlider;
    }

    public void InitPanel()
    {
        Show(musicSlider, Sound.Instance.MusicVolume);
        Show(soundSlider, Sound.Instance.SFXVolume);
    }

    static Row Volume(string name, string caption) => new(name, gap: 44)
    {
        Theme.Heading("Caption", caption),
        Theme.Slider("Slider", 520),
        Theme.Text("Value", size: Theme.LargeSize).Aligned(Anchor.Right).Wide(90),
    };

    static void Show(Slider slider, float volume)
    {
        // Show also runs inside the change handlers, so the slider is set by SetQuietly and not in
        // a way that would call them again.
        slider.SetQuietly(volume);
        slider.Parent!.Find<Label>("Value").Text = volume.ToPercentage();
    }

    void OnChangeMusicSlider(float volume)
    {
        PlayerPrefsManager.SetMusicVolume(volume);
        Sound.Instance.MusicVolume = volume;
        Show(musicSlider, volume);
    }

    void OnChangeSoundSlider(float volume)
    {
        PlayerPrefsManager.SetSFXVolume(volume);
        Sound.Instance.SFXVolume = volume;
        Show(soundSlider, volume);
        // The sample is played after the new volume is applied, so the player hears the level just
        // chosen.
        Sound.Instance.PlaySfx(SoundStatic.ClickOnItem);
    }
}
