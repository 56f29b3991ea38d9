namespace Ulmarin;

public sealed partial class GlobalController
{
    public 声音控制 Volume;

    /// <summary>The volume of the music and of the sound effects.</summary>
    public float currentVolume, currentyinxiao;

    /// <summary>Whether music and sound effects are on, and whether a fight starts in automatic mode.</summary>
    public bool boolVolume, boolyinxiao, 自动出招;

    public Slider volumeSlider, yinxiaoSlider;
    public Toggle VolumeT, yinxiaoT, ATchuz;

    /// <summary>The stamina bonus was taken in this decade.</summary>
    public bool 体力翻倍;
}
