namespace Quillo.Engine.Animation;

/// <summary>Gives an object the values of a track at a time; a weight below 1 mixes them into those it has.</summary>
internal delegate void Poser(float time, float weight);
