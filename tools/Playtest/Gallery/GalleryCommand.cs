/*
 * Defines the gallery command and runs it. Create ties the options to Run, which opens one window
 * for the whole run and gives each chosen exhibit a new headless host, so that nothing left in one
 * world shows in the next. Exhibits finds the classes by reflection, and Run adds up their
 * pictures and logged errors for the final report.
 */
using System.CommandLine;
using Engine.Desktop;

namespace Playtest;

/// <summary>Saves a picture of every view, outfit item, pack and animation.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var shots = new Option<string>("--shots")
        {
            Description = "The folder for the pictures.",
            DefaultValueFactory = _ => "shots",
        };
        var only = new Option<string>("--only")
        {
            Description = "Only the exhibits whose names start so.",
            DefaultValueFactory = _ => "",
        };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 1280 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 720 };
        var command = new Command("gallery", "Saves a picture of every view, outfit item, pack and animation.")
        {
            shots,
            only,
            width,
            height,
        };
        command.SetAction(line =>
            Run(line.GetRequiredValue(shots), line.GetRequiredValue(only), line.GetValue(width), line.GetValue(height))
        );
        return command;
    }

    private static int Run(string folder, string only, int width, int height)
    {
        Directory.CreateDirectory(folder);
        using var window = new DesktopWindow(
            new("Vexhold gallery", width, height) { AlwaysSmooth = true, FitsScreen = false }
        );
        var (shots, errors) = (0, 0);
        // The filter sees finished objects, so the constructors of exhibits that are left out run
        // as well.
        foreach (var exhibit in Exhibits().Where(exhibit => exhibit.Name.StartsWith(only)))
        {
            using var host = new HeadlessHost();
            window.Resize(width, height);
            // The exhibit's name joins the folder as the start of its pictures' paths.
            var photographer = new Photographer(host, window, Path.Combine(folder, exhibit.Name));
            exhibit.Show(photographer);
            shots += photographer.Shots;
            // Repeated errors all count, though each distinct text is printed once per exhibit.
            errors += host.Log.Errors.Count;
            foreach (var error in host.Log.Errors.Distinct())
                Console.Error.WriteLine(error);
        }
        // A run without pictures fails too, so a mistyped --only doesn't pass as success.
        return Report.Print(new { shots }, shots > 0 && errors == 0);
    }

    /// <summary>
    /// A new exhibit needs no registration, only a constructor without parameters. Sorting by name
    /// keeps the order steady between runs.
    /// </summary>
    private static IEnumerable<IExhibit> Exhibits() =>
        typeof(IExhibit)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IExhibit)))
            .Select(type => (IExhibit)Activator.CreateInstance(type)!)
            .OrderBy(exhibit => exhibit.Name);
}
