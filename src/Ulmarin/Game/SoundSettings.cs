namespace Ulmarin;

/// <summary>Moves the five settings between the preferences, the controller and the settings panel.</summary>
public sealed class 声音控制
{
    private const string MusicVolume = "Volume", MusicOn = "VolumeBool", EffectVolume = "yinxiao", EffectsOn = "yinxiaoBool";
    private const string AutoAttack = "自动出招";
    private const float FirstVolume = 0.1f;

    public static Sound Music => App.Current.Stage.Find("场景界面").Component<Sound>();

    private static Preferences Stored => App.Current.Preferences;

    /// <summary>Applies the stored settings, as the game starts.</summary>
    public void Restore()
    {
        Music.Volume = ReadVolume(MusicVolume);
        SetSlider();
    }

    /// <summary>From the preferences to the controller and the panel.</summary>
    public void SetSlider()
    {
        Game.volumeSlider.Value = Game.currentVolume = ReadVolume(MusicVolume);
        Game.yinxiaoSlider.Value = Game.currentyinxiao = ReadVolume(EffectVolume);
        Music.Enabled = Game.VolumeT.IsOn = Game.boolVolume = ReadSwitch(MusicOn);
        Game.yinxiaoT.IsOn = Game.boolyinxiao = ReadSwitch(EffectsOn);
        Game.ATchuz.IsOn = Game.自动出招 = ReadSwitch(AutoAttack);
    }

    /// <summary>From the panel to the preferences, and into effect.</summary>
    public void SetVolume()
    {
        Stored.Set(MusicVolume, Game.volumeSlider.Value);
        Stored.Set(EffectVolume, Game.yinxiaoSlider.Value);
        Stored.Set(MusicOn, Game.VolumeT.IsOn ? 1 : 0);
        Stored.Set(EffectsOn, Game.yinxiaoT.IsOn ? 1 : 0);
        Stored.Set(AutoAttack, Game.ATchuz.IsOn ? 1 : 0);
        Stored.TryFlush();
        Restore();
    }

    private static float ReadVolume(string key) => Math.Clamp(Stored.GetFloat(key, FirstVolume), 0, 1);

    private static bool ReadSwitch(string key) => Stored.GetInt(key, absent: 1) == 1;
}
