namespace Tarnwick.Playtest.Tests;

public sealed class RouteTests
{
    public static TheoryData<string> Names => [.. Route.All.Select(route => route.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Route_passes_headless(string name)
    {
        var failure = Route.All.Single(route => route.Name == name).Run(new SessionOptions());
        Assert.True(failure is null, failure);
    }

    /// <summary>The story leans on chance in its fights and its people's days, so it must hold on other seeds too.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Story_passes_on_other_seeds(int seed)
    {
        var failure = Route.All.Single(route => route.Name == "story").Run(new SessionOptions { Seed = seed });
        Assert.True(failure is null, failure);
    }
}
