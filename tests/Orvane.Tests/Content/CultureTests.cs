using System.Globalization;
using System.Reflection;

namespace Orvane.Tests;

public sealed class CultureTests : IDisposable
{
    private const int PicturePixels = 64;

    public void Dispose() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// The pictures' outlines are written as text with numbers in them, which a culture that writes "2,5" and "−1" garbles. Such
    /// a culture is made here from the invariant one, since the tests run without the system's culture data.
    /// </summary>
    [Fact]
    public void AGameStartedUnderACultureThatWritesDecimalCommasPaintsItsPicturesAsUsual()
    {
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        commas.NumberFormat.NegativeSign = "\u2212";
        CultureInfo.CurrentCulture = commas;
        using var game = TestGame.Start();
        var pictures = AllPictures(game);
        var painted = pictures.Select(Paint).ToList();

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.True(pictures.Count > 130, $"Only {pictures.Count} pictures were found.");
        Assert.All(pictures.Zip(painted), pair => Assert.True(Paint(pair.First).SequenceEqual(pair.Second), $"{pair.First} differs."));
    }

    /// <summary>Every picture that the content keeps, alone or in a list, and those that the park's models and screens show.</summary>
    private static List<Sprite> AllPictures(TestGame game)
    {
        const BindingFlags Everywhere = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        static bool HoldsPictures(Type type) => type.IsAssignableTo(typeof(Sprite)) || type.IsAssignableTo(typeof(IEnumerable<Sprite>));
        var values = typeof(OrvanePark).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Everywhere).Where(field => HoldsPictures(field.FieldType))
                .Select(field => field.GetValue(null))
                .Concat(type.GetProperties(Everywhere)
                    .Where(property => HoldsPictures(property.PropertyType) && property.GetIndexParameters().Length == 0)
                    .Select(property => property.GetValue(null))));
        var shown = game.FindAll<MeshRenderer>().Select(model => model.Material.Pattern)
            .Concat(game.FindAll<Image>().Select(image => image.Sprite)).OfType<Sprite>();
        return [.. values.SelectMany(value => value as IEnumerable<Sprite> ?? [(Sprite)value!]).Concat(shown).Distinct()];
    }

    private static byte[] Paint(Sprite sprite)
    {
        var scale = PicturePixels / Math.Max(sprite.Size.X, sprite.Size.Y);
        return sprite.Paint(Math.Max((int)(sprite.Size.X * scale), 1), Math.Max((int)(sprite.Size.Y * scale), 1));
    }
}
