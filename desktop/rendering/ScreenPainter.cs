namespace Engine.Desktop;

/// <summary>Draws the materials that cover a camera's whole picture.</summary>
internal sealed unsafe class ScreenPainter
{
    private readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);

    private Shader Sky => field ??= new("screen", "SKY");
    private Shader Transition => field ??= new("screen", "TRANSITION");

    /// <summary>Fills what the depth buffer says is still empty.</summary>
    public void DrawSky(Material sky, Camera camera)
    {
        // The stars slide a little as the camera moves and turns, which puts them far away.
        var eye = camera.Owner;
        var slide = eye.Position.XZ * 0.004f + new Vector2(eye.Forward.X, eye.Forward.Y) * 0.8f;
        Sky.Use();
        Sky.Set("top", sky.GetColor("_Top"));
        Sky.Set("middle", sky.GetColor("_Middle"));
        Sky.Set("bottom", sky.GetColor("_Bottom"));
        Sky.Set("stars", new Vector4(slide, sky.GetFloat("_Stars"), Time.UnscaledNow));
        Cover(Sky, camera);
    }

    public void DrawTransition(Material transition, Camera camera)
    {
        float shut = transition.GetFloat("_Treshold");
        if (shut <= 0)
            return;
        Gl.Disable(Gl.DepthTest);
        Transition.Use();
        Transition.Set("color", transition.Color);
        Transition.Set("opening", new Vector4(1 - Maths.SmoothStep(shut)));
        Cover(Transition, camera);
    }

    private void Cover(Shader shader, Camera camera)
    {
        shader.Set("shape", new Vector4(camera.Aspect, 1, 0, 0));
        Gl.Disable(Gl.Culling);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.DrawCalls++;
    }
}
