namespace Tenon.Tools;

/// <summary>A sound as its samples, at <see cref="Take.SampleRate"/>.</summary>
internal delegate float[] Instrument(float hertz, float seconds);
