/*
 * Lays out models and icons in grids, one picture per kind. OfEverything gathers the lists and
 * hands each to Sheet with a delegate that fills one cell. Sheet starts a headless game whose
 * scene is that grid, runs it for a second and has the album photograph it; that game is disposed
 * before the next sheet begins.
 */
using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>Sheets that show all the models and icons of a kind side by side.</summary>
internal static class ContactSheets
{
    private const int Columns = 9;
    private const int CellPixels = 200;
    private const float PersonScale = 0.78f;

    public static void OfEverything(Album album)
    {
        var animals = AnimalLooks.All.ToList();
        Mesh[] people =
        [
            .. SkinLooks.All.Select(skin => skin.Mesh), .. People.Customers, .. People.Vips, .. People.Visitors,
            People.Worker, People.Cashier, People.Cleaner, People.Feeder, People.TrainerClerk, People.ForemanClerk,
        ];
        // GetFields finds public fields only, GetValue(null) suits static ones, and OfType drops
        // nulls and whatever is not a Sprite.
        Sprite[] icons =
        [
            .. typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>(),
            .. SkinLooks.All.Select(skin => skin.Icon),
            People.IconOfWorker, People.IconOfCashier, People.IconOfCleaner, People.IconOfFeeder,
        ];

        Sheet(album, "animals", animals, (cell, animal) =>
        {
            Model(cell, animal.Mesh, animal.PreviewScale, yaw: 120);
            Caption(cell, animal.Kind);
        });
        Sheet(album, "animal-icons", animals, (cell, animal) => Icon(cell, animal.Icon));
        Sheet(album, "people", people, (cell, person) => Model(cell, person, PersonScale, yaw: 160));
        Sheet(album, "icons", icons, Icon);
    }

    private static void Sheet<T>(Album album, string name, IReadOnlyList<T> items, Action<Widget, T> fill)
    {
        // The cast keeps the division from rounding down, so a part-filled last row gets its
        // space: 20 items make 3 rows and a window of 1800 by 600.
        var grid = new Vector2(Columns, MathF.Ceiling((float)items.Count / Columns));
        using var game = new HeadlessGame(new HeadlessOptions { Scene = Build, WindowSize = grid * CellPixels });
        game.RunFor(1);
        album.Add($"sheets/{name}", game);

        void Build(Node scene)
        {
            var screen = scene.Screen("Sheet", SortingOrders.Panels).Node;
            screen.Cover("Paper").Add(new Image { Color = Palette.Steel });
            var side = Run.Current.Display.Size.X / Columns;
            for (var i = 0; i < items.Count; i++)
            {
                // With 3 rows, item 10 falls in column 1 of row 1, so its centre is (-3, 0) cells
                // from the middle. Y is negated below so that row 0 comes out on top.
                var centre = (new Vector2(i % Columns, i / Columns) - (grid - Vector2.One) / 2) * side;
                fill(screen.Box("Cell", side, side).At(centre.X, -centre.Y), items[i]);
            }
        }
    }

    private static void Model(Widget cell, Mesh mesh, float scale, float yaw)
    {
        // Not drawn in the scene itself, since the ModelView in the cell is what shows it.
        var subject = Run.Current.Scenes.Root.AddChild("Subject");
        (subject.IsDrawn, subject.Yaw) = (false, yaw);
        var model = subject.AddChild("Model");
        model.SetScale(scale);
        model.Add(new MeshRenderer(mesh));
        cell.Add(new ModelView { Subject = subject, Eye = new Vector3(0, 2, -4.2f), Focus = new Vector3(0, 0.8f, 0) });
    }

    private static void Icon(Widget cell, Sprite icon) => cell.Icon(icon, 0.8f * cell.Size.X);

    private static void Caption(Widget cell, string text) =>
        cell.Label(text, 0.09f * cell.Size.X, cell.Size.X).At(Anchors.Bottom, 0, 0.08f * cell.Size.X);
}
