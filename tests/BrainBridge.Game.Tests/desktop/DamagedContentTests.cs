/*
 * Starts a damaged copy of the built program as a child process and checks that it ends with exit
 * code 1 and a readable message. DamagedCopy makes a fresh copy in a temporary folder and applies
 * the damage named by the test. The test then runs that copy through DesktopProgram.Run, removes
 * the folder and examines the output. Starts are tested both headless and in a window, and
 * --check-content is tested separately.
 */
using System.Text.Json.Nodes;
using BrainBridge.Data;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Desktop;

/// <summary>
/// A copy of the built program with its content damaged: a start refuses it naming the fault, and
/// --check-content names every fault without crashing.
/// </summary>
public class DamagedContentTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Each damage name must match a case in DamagedCopy exactly, since an unmatched name leaves
    /// the content intact.
    /// </summary>
    [Theory]
    [InlineData("no content folder", "content is missing")]
    [InlineData("a level naming a missing question", "question1_id")]
    [InlineData("an answer time of zero", "time_to_answer")]
    public void AStartRefusesDamagedContentNamingTheFault(string damage, string named)
    {
        var (root, program, data) = DamagedCopy(damage);

        var (exitCode, output) = DesktopProgram.Run(
            new[] { "--headless", "--data-dir", data, "--frames", "10" }, Timeout, needsDisplay: false,
            program: program);
        // The output is already in memory, so the folder can go before the assertions, and a
        // failed one leaves no copy behind.
        TestFolders.Remove(root);

        Assert.Equal(1, exitCode);
        Assert.Contains("The game could not start", output);
        Assert.Contains(named, output);
        // Lines of a .NET stack trace begin with this text, so its absence shows that the fault
        // was reported as a message and not as an unhandled exception.
        Assert.DoesNotContain("   at ", output);
    }

    /// <summary>
    /// A missing content folder is reported differently here: the check names settings.json, while
    /// a start says that the content is missing.
    /// </summary>
    [Theory]
    [InlineData("no settings file", "settings.json is missing")]
    [InlineData("no english texts", "en.json")]
    [InlineData("no bold font", "DejaVuSans-Bold.ttf is missing")]
    [InlineData("a damaged font", "DejaVuSans.ttf cannot be used: it does not begin as a TrueType font")]
    [InlineData("no characters", "the table has no characters")]
    [InlineData("a look the game cannot build", "there is no character look named")]
    [InlineData("no content folder", "settings.json is missing")]
    public void TheContentCheckNamesEveryFaultOfAStartWithoutCrashing(string damage, string named)
    {
        var (root, program, data) = DamagedCopy(damage);

        var (exitCode, output) = DesktopProgram.Run(new[] { "--check-content", "--data-dir", data }, Timeout,
            needsDisplay: false, program: program);
        TestFolders.Remove(root);

        Assert.Equal(1, exitCode);
        Assert.Contains(named, output);
        Assert.Contains("content fault(s)", output);
        Assert.DoesNotContain("   at ", output);
    }

    /// <summary>
    /// Needs a real window, unlike the other tests here, which run without a display.
    /// </summary>
    [WindowFact]
    public void A_damaged_font_stops_the_window_with_a_sentence_instead_of_a_crash()
    {
        var (root, program, data) = DamagedCopy("a damaged font");

        var (exitCode, output) = DesktopProgram.Run(new[] { "--data-dir", data, "--frames", "5" }, Timeout,
            program: program);
        TestFolders.Remove(root);

        Assert.Equal(1, exitCode);
        Assert.Contains("DejaVuSans.ttf cannot be used", output);
        Assert.DoesNotContain("   at ", output);
    }

    private static (string Root, string Program, string Data) DamagedCopy(string damage)
    {
        var root = TestFolders.Create("damaged-");
        var program = DesktopProgram.CopyProgram(Path.Combine(root, "program"));
        // The content folder lies beside the program file, so damaging this copy leaves the build
        // output untouched.
        var content = Path.Combine(Path.GetDirectoryName(program)!, ContentPaths.FolderName);
        switch (damage)
        {
            case "no content folder":
                Directory.Delete(content, recursive: true);
                // A content folder higher up must not be picked up instead.
                CopyFolder(ContentPaths.Find(), Path.Combine(root, ContentPaths.FolderName));
                break;
            case "no settings file":
                File.Delete(Path.Combine(content, GameSettings.FileName));
                break;
            case "no english texts":
                File.Delete(GameContent.TextsFile(content, GameLanguage.English));
                break;
            case "no bold font":
                File.Delete(Path.Combine(content, "fonts", "DejaVuSans-Bold.ttf"));
                break;
            case "no characters":
                // The file stays a valid but empty JSON array, so the fault found is the lack of
                // characters and not a malformed table.
                EditTable(content, E_CHARACTER_SHOP.TableName, rows => rows.Clear());
                break;
            case "a damaged font":
                // The file exists and is readable, but its first bytes are not those of a TrueType
                // font.
                File.WriteAllText(Path.Combine(content, "fonts", "DejaVuSans.ttf"), "<html>this is no font at all</html>");
                break;
            case "a level naming a missing question":
                // The JSON fields have no f_ prefix. The id is a valid number that is meant to
                // match no question row, so only a check across tables can find the fault.
                EditTable(content, E_LEVELS.TableName, rows => rows[0]!["question1_id"] = 987654);
                break;
            case "an answer time of zero":
                // Zero is a whole number and passes as the right kind of value; it is refused for
                // its size.
                EditTable(content, E_RU_QUESTIONS.TableName, rows => rows[0]!["time_to_answer"] = 0);
                break;
            case "a look the game cannot build":
                EditTable(content, E_CHARACTER_SHOP.TableName, rows => rows[0]!["charVisualTemplate"] = "NoSuchLook");
                break;
        }
        // The data folder is only named here, not created.
        return (root, program, Path.Combine(root, "data"));
    }

    /// <summary>
    /// Rewrites a table after letting the edit change its parsed rows in place. Because the result
    /// is serialised again, it remains well-formed JSON and only its meaning is damaged. The file
    /// must hold an array, or AsArray throws.
    /// </summary>
    private static void EditTable(string content, string table, Action<JsonArray> edit)
    {
        var path = ContentPaths.TableFile(content, table);
        var rows = JsonNode.Parse(File.ReadAllText(path))!.AsArray();
        edit(rows);
        File.WriteAllText(path, rows.ToJsonString());
    }

    private static void CopyFolder(string source, string target)
    {
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(target, Path.GetRelativePath(source, file));
            // The enumeration yields files only, so each one's folder has to be made before
            // copying. File.Copy does not overwrite, so the target must not already contain these
            // files.
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
    }
}
