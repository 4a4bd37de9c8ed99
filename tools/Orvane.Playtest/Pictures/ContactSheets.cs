using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>Sheets that show all the models and icons of a kind side by side.</summary>
internal static class ContactSheets
{
    private const int Columns = 9;
    private const float CellUnits = 200;
    private const int CellPixels = 200;
    private const float PersonScale = 0.95f;

    public static void OfEverything(Album album)
    {
        var animals = Enumerable.Range(1, Economy.StageCount)
            .SelectMany(stage => AnimalKinds.ForSale(stage).Concat(AnimalKinds.ForDisplay(stage)).Append(AnimalKinds.Rare(stage)))
            .Select(kind => AnimalLooks.Of(kind.Name))
            .ToList();
        Mesh[] people =
        [
            .. SkinLooks.All.Select(skin => skin.Mesh), .. People.Customers, .. People.Vips, .. People.Visitors,
            People.Worker, People.Cashier, People.Cleaner, People.Feeder, People.TrainerClerk, People.ForemanClerk,
        ];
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
        Sheet(album, "animal-icons", animals, (cell, animal) => cell.Icon(animal.Icon, 0.8f * CellUnits));
        Sheet(album, "people", people, (cell, person) => Model(cell, person, PersonScale, yaw: 160));
        Sheet(album, "icons", icons, (cell, icon) => cell.Icon(icon, 0.8f * CellUnits));
    }

    private static void Sheet<T>(Album album, string name, IReadOnlyList<T> items, Action<Widget, T> fill)
    {
        var grid = new Vector2(Columns, MathF.Ceiling((float)items.Count / Columns));
        using var game = new HeadlessGame(new HeadlessOptions { Scene = Build, WindowSize = grid * CellPixels });
        game.RunFor(1);
        album.Add($"sheets/{name}", game);

        void Build(Node scene)
        {
            var screen = scene.Screen("Sheet", SortingOrders.Panels).Node;
            screen.Cover("Paper").Add(new Image { Color = Palette.Steel });
            var page = screen.Box("Page");
            page.SetScale(Run.Current.Display.Size.X / (Columns * CellUnits));
            for (var i = 0; i < items.Count; i++)
            {
                var centre = (new Vector2(i % Columns, i / Columns) - (grid - Vector2.One) / 2) * CellUnits;
                fill(page.Box("Cell", CellUnits, CellUnits).At(centre.X, -centre.Y), items[i]);
            }
        }
    }

    private static void Model(Widget cell, Mesh mesh, float scale, float yaw)
    {
        var subject = Run.Current.Scenes.Root.AddChild("Subject");
        (subject.IsDrawn, subject.Yaw) = (false, yaw);
        var model = subject.AddChild("Model");
        model.SetScale(scale);
        model.Add(new MeshRenderer(mesh));
        cell.Add(new ModelView { Subject = subject, Eye = new Vector3(0, 2, -4.2f), Focus = new Vector3(0, 0.8f, 0) });
    }

    private static void Caption(Widget cell, string text) => cell.Label(text, 18, CellUnits).At(Anchors.Bottom, 0, 14);
}
