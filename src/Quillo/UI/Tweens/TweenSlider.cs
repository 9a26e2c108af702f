namespace Quillo.UI;

/// <summary>Tweens the value of a slider.</summary>
[Unreached]
public sealed class TweenSlider : BarTweener<TweenSlider, Slider>;
