using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The material shaders and the text shader, GLSL 330 on raylib's default vertex shader.
/// Every texture the canvas samples is premultiplied, so each shader keeps colour scaled by alpha.</summary>
internal sealed class CanvasShaders : IDisposable
{
    const string Header = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        """;

    // Luminance pulled towards ice blue, with a cold rim light; added colour is scaled by alpha so
    // transparent pixels stay transparent.
    const string FrozenFs = Header + """

        void main() {
            vec4 c = texture(texture0, fragTexCoord) * fragColor;
            float l = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            vec3 ice = mix(vec3(l), vec3(0.45, 0.78, 1.0) * c.a, 0.55) + vec3(0.06, 0.14, 0.24) * c.a;
            finalColor = vec4(min(ice, vec3(c.a)), c.a);
        }
        """;

    // Wipes from the first picture to the second, left to right across the first picture's cell.
    // rect1 / rect2 are the atlas cells (u, v, width, height) since the texture coordinates span only the cell.
    const string RevealFs = Header + """

        uniform vec4 rect1;
        uniform vec4 rect2;
        uniform float amount;
        void main() {
            vec2 local = (fragTexCoord - rect1.xy) / rect1.zw;
            vec4 a = texture(texture0, fragTexCoord);
            vec4 b = texture(texture0, rect2.xy + local * rect2.zw);
            float t = step(local.x, amount) * step(0.0001, amount);
            finalColor = mix(a, b, t) * fragColor;
        }
        """;

    // Signed-distance glyphs: a smoothstep one screen pixel wide keeps edges sharp at any size.
    const string TextFs = Header + """

        void main() {
            float d = texture(texture0, fragTexCoord).a - 0.5;
            float w = length(vec2(dFdx(d), dFdy(d)));
            float alpha = smoothstep(-w, w, d);
            finalColor = fragColor * alpha;
        }
        """;

    public Shader Frozen { get; }
    public Shader Reveal { get; }
    public Shader Text { get; }
    public int RevealRect1 { get; }
    public int RevealRect2 { get; }
    public int RevealAmount { get; }

    public CanvasShaders()
    {
        Frozen = Load("frozen", FrozenFs);
        Reveal = Load("reveal", RevealFs);
        Text = Load("text", TextFs);
        RevealRect1 = Raylib.GetShaderLocation(Reveal, "rect1");
        RevealRect2 = Raylib.GetShaderLocation(Reveal, "rect2");
        RevealAmount = Raylib.GetShaderLocation(Reveal, "amount");
    }

    static Shader Load(string name, string fs)
    {
        var s = Raylib.LoadShaderFromMemory(null!, fs);
        // Mesa falls back to the default shader on a link failure while still calling it valid.
        if (s.Id == 0 || s.Id == Rlgl.GetShaderIdDefault())
            Log.Error($"shader '{name}' did not compile; drawing it with the default shader");
        return s;
    }

    public void Dispose()
    {
        Unload(Frozen);
        Unload(Reveal);
        Unload(Text);
    }

    static void Unload(Shader s)
    {
        if (s.Id != 0 && s.Id != Rlgl.GetShaderIdDefault()) Raylib.UnloadShader(s);
    }
}
