namespace Quillo.UI;

/// <summary>Tweens the value of a slider.</summary>
public sealed class TweenSlider : BarTweener<TweenSlider, Slider>;
