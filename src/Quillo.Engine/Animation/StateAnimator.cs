namespace Quillo.Engine.Animation;

/// <summary>
/// Runs layers of animation states side by side. Where two move the same thing, the later layer wins.
/// </summary>
public sealed class StateAnimator : Animated
{
    public const string BaseLayerName = "Base Layer";

    private readonly List<AnimatorLayer> layers = [];

    public StateAnimator() => AddLayer(BaseLayerName);

    /// <summary>Layer 0 is always there.</summary>
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Named numbers for the conditions of transitions to read.</summary>
    public Dictionary<string, float> Parameters { get; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>The clips of every state, layer by layer.</summary>
    public IEnumerable<Clip> Clips => layers.SelectMany(layer => layer.Clips);

    public AnimatorLayer AddLayer(string name)
    {
        layers.Add(new AnimatorLayer(this, name));
        return layers[^1];
    }

    /// <summary>Starts a state on the first layer that has it.</summary>
    public void Play(string state) => (layers.Find(layer => layer.Has(state)) ?? layers[0]).Play(state);

    private protected override void Advance(float seconds)
    {
        foreach (var layer in layers)
            layer.Advance(seconds * Speed);
    }
}
