using System.Diagnostics;
using Tarnwick.Content;
using Tarnwick.Content.Art.Baking;

// Run by the desktop program's build: paints the art that the game would otherwise paint at every load.
if (args is not [var path])
{
    Console.Error.WriteLine("Usage: Tarnwick.ArtBake FILE");
    return 2;
}

var clock = Stopwatch.StartNew();
var count = ArtBaker.Bake(GameContent.Shipped, path);
Console.WriteLine($"Baked {count} textures into {path} ({new FileInfo(path).Length / 1024} KiB) in {clock.Elapsed.TotalSeconds:F1} s.");
return 0;
