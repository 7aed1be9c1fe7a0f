using Yunji.Art;

// ./dev art [--sheet FILE] [PREFIX...] makes the assets whose resource path starts with a prefix, or all of them.
var sheet = args is ["--sheet", var named, ..] ? named : null;
var prefixes = sheet is null ? args : args[2..];

var works = typeof(IAlbum).Assembly.GetTypes()
    .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IAlbum)))
    .SelectMany(type => ((IAlbum)Activator.CreateInstance(type)!).Works())
    .Where(work => prefixes.Length == 0 || prefixes.Any(work.Path.StartsWith))
    .ToList();

Parallel.ForEach(works, new ParallelOptions { MaxDegreeOfParallelism = 4 }, work =>
{
    Directory.CreateDirectory(Path.GetDirectoryName(FileOf(work))!);
    work.Make(FileOf(work));
});
if (sheet is not null) ContactSheet.Write(sheet, [.. works.OfType<Picture>().Select(FileOf)]);
Console.WriteLine($"made {works.Count} assets");

static string FileOf(Work work) => Path.Combine("assets", work.Path + work.Extension);
