using Headway.Game.Content;
using Headway.PictureGen;
using Headway.Tools;

// Draws the game's own interface pictures into content/Resources as PNG files: icons white on transparent, the
// train cards' side views in their colours.
// Usage: Headway.PictureGen [resources folder]; by default the content/Resources beside Headway.sln above here.
var resources = ResourcesFolder.From(args);
if (resources is null)
{
    Console.Error.WriteLine("No Headway.sln above " + Environment.CurrentDirectory + "; give the resources folder");
    return 1;
}

var recipes = IconRecipes.All.Concat(PenaltyIconRecipes.All).Concat(NoticeIconRecipes.All).Concat(CareerRecipes.All).Concat(PrizeRecipes.All).ToDictionary(r => r.Key, r => r.Value, StringComparer.Ordinal);
var missing = MenuIcons.All.Concat(PenaltyIcons.All).Concat(NoticeIcons.All).Concat(CareerPictures.Badges).Concat(CareerPictures.Avatars).Concat(PrizePictures.All).Where(path => !recipes.ContainsKey(path)).ToList();
if (missing.Count > 0)
{
    Console.Error.WriteLine("No recipe for " + string.Join(", ", missing));
    return 1;
}

var pictures = recipes.Select(static r => KeyValuePair.Create(r.Key, (Func<IPicture>)r.Value)).Concat(TrainSideRecipes.All);
foreach (var (path, draw) in pictures)
{
    var file = Path.Combine(resources, path.Replace('/', Path.DirectorySeparatorChar) + ".png");
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    var picture = draw();
    var png = PngWriter.Encode(picture);
    File.WriteAllBytes(file, png);
    Console.WriteLine($"{path}.png  {picture.Width} x {picture.Height}, {png.Length} B");
}

return 0;
