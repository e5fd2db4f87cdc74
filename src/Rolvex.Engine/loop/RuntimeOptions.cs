namespace Rolvex.Engine;

/// <summary>What a host gives the engine in place of a phone.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The persistent data folder.</summary>
    public required string DataDirectory { get; init; }
    public string ResourceDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The seed of <see cref="Rng"/>; none gives a different game every time.</summary>
    public int? Seed { get; init; }
    public TimeProvider Clock { get; init; } = Engine.Clock.Real;

    /// <summary>What carries HTTP requests; none uses the real network.</summary>
    public HttpMessageHandler? Network { get; init; }
}
