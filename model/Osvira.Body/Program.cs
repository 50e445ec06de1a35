/*
 * Picks the wanted model files and parts by pattern, sculpts them and bakes the rest of the tree
 * into one .glb per file. Sculpting is forced while the dictionary is built, so it ends before
 * baking starts; the callback then counts triangles and reports progress.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Osvira.Body;
using Osvira.Sculpt.Baking;

var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write the model files to.", Required = true };
var filePattern = new Option<string>("--files") { Description = "Only the files whose resource path matches this expression." };
var partPattern = new Option<string>("--only") { Description = "Only the parts and groups whose whole name matches this expression." };
var listParts = new Option<bool>("--list") { Description = "Print each part's triangles and time." };
var command = new RootCommand("Bakes the body into glTF files.") { folder, filePattern, partPattern, listParts };

command.SetAction(options =>
{
    var clock = Stopwatch.StartNew();
    var wantedFile = new Regex(options.GetValue(filePattern) ?? "", RegexOptions.IgnoreCase);
    // The brackets let the anchors hold for every alternative: a|b becomes ^(a|b)$, so "ab" fails.
    // The file pattern has no anchors and may match anywhere in a path.
    var wantedPart = new Regex($"^({options.GetValue(partPattern) ?? ".*"})$", RegexOptions.IgnoreCase);
    // A file left without parts is dropped here, so the bakery never gets an empty one.
    var files = ModelFiles.All.Where(file => wantedFile.IsMatch(file.Path))
        .Select(file => (Path: Path.Combine(options.GetRequiredValue(folder).FullName, file.Path + ".glb"),
            Root: file.Sculpt().Only(wantedPart.IsMatch)))
        .Where(file => file.Root.Parts.Any())
        .ToDictionary(file => file.Path, file => file.Root);

    var triangles = 0;
    Bakery.Bake(files, part =>
    {
        // Atomic, so that no count is lost if parts finish on several threads.
        Interlocked.Add(ref triangles, part.Triangles);
        // Without the list, a line appears only when a tenth is crossed: of 25 parts, the third
        // prints, as 30 / 25 is 1 and 20 / 25 is 0.
        if (options.GetValue(listParts))
            Console.WriteLine($"{part.Triangles,7} triangles {part.Took.TotalSeconds,5:F1} s  {part.Name}");
        else if (part.Done * 10 / part.Total > (part.Done - 1) * 10 / part.Total)
            Console.WriteLine($"Baking the body: {part.Done} of {part.Total} shapes");
    });
    Console.WriteLine($"Baked {files.Count} files, {triangles:N0} triangles, in {clock.Elapsed.TotalSeconds:F1} s");
});
return command.Parse(args).Invoke();
