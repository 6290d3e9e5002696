/*
 * Builds shader programs on demand from two embedded source files. Use looks a feature set up in
 * the cache and, when it is missing, puts one generated preamble before both sources, compiles
 * them and keeps the program. Either way the program is in use when it is returned.
 */
using System.Text;
using System.Text.Json;

namespace Brackenmoor.Desktop.Gpu;

/// <summary>A pair of shader sources, compiled once for each set of features that is asked for.</summary>
internal sealed class ShaderFamily(string vertexFile, string fragmentFile)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> _programs = [];

    public ShaderProgram Use(ShaderFeatures features)
    {
        if (!_programs.TryGetValue(features, out var program))
        {
            var preamble = Preamble(features);
            _programs[features] = program = new(preamble + Read(vertexFile), preamble + Read(fragmentFile));
        }
        program.Use();
        return program;
    }

    private static string Preamble(ShaderFeatures features)
    {
        // GLSL wants the version before anything else, so the preamble has to lead the joined
        // text.
        var text = new StringBuilder("#version 330 core\n");
        if (!HasClipControl)
            text.Append("#define SIGNED_DEPTH\n");
        foreach (var feature in Enum.GetValues<ShaderFeatures>())
        {
            if ((features & feature) != 0)
                text.Append($"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        }
        foreach (var finish in Enum.GetValues<Finish>())
            text.Append($"const int {finish} = {(int)finish};\n");
        // Restarts the line count, so that compile errors point into the shader's own file and not
        // the joined text.
        return text.Append(Read("view.glsl")).Append("#line 1\n").ToString();
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderFamily).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
