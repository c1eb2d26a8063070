using System.Diagnostics;
using System.Text.RegularExpressions;
using Tarnwick.Content;
using Tarnwick.Content.Art.Baking;

// Run by the desktop program's build: paints the art that the game would otherwise paint at every load.
if (args is not [var path])
{
    Console.Error.WriteLine("Usage: Tarnwick.ArtBake FILE");
    return 2;
}

var clock = Stopwatch.StartNew();
int count;
try
{
    count = ArtBaker.Bake(GameContent.Shipped, path);
}
catch (ContentException wrong)
{
    // In the form a build reports as its own errors: "file(line): error : text", or "error : text" without a place.
    var placed = new Regex(@"^(?<file>[^\n]+?):(?<line>\d+): ");
    foreach (var fault in wrong.Faults)
        Console.Error.WriteLine(placed.IsMatch(fault) ? placed.Replace(fault, "${file}(${line}): error : ", 1) : $"error : {fault}");
    return 1;
}

Console.WriteLine($"Baked {count} textures into {path} ({new FileInfo(path).Length / 1024} KiB) in {clock.Elapsed.TotalSeconds:F1} s.");
return 0;
