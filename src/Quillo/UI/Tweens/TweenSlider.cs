namespace Quillo.UI;

/// <summary>Tweens the value of a slider. Nothing in this game uses it.</summary>
public sealed class TweenSlider : BarTweener<TweenSlider, Slider>;
