using Haunt.Desktop.Scripting;

namespace Haunt.Desktop.Tests.Scripting;

public class ScriptFileTests
{
    static (InputScript? script, string errors) Load(string path)
    {
        var errors = new StringWriter();
        TextWriter previous = Console.Error;
        Console.SetError(errors);
        try
        {
            return (ScriptFile.Load(path), errors.ToString());
        }
        finally
        {
            Console.SetError(previous);
        }
    }

    [Fact]
    public void An_endless_or_missing_script_is_refused_with_a_message()
    {
        if (File.Exists("/dev/zero"))
        {
            (InputScript? endless, string said) = Load("/dev/zero");
            Assert.Null(endless);
            Assert.Contains($"larger than {ScriptFile.MaxBytes} bytes", said);
        }
        (InputScript? missing, string why) = Load(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"), "none.txt"));
        Assert.Null(missing);
        Assert.Contains("there is no such file", why);
    }
}
