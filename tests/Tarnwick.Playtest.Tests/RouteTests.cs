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
}
