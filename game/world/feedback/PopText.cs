namespace Tressik.VRZ;

/// <summary>Texts that pop up in the world for a moment.</summary>
public static class PopText
{
    extension(Template template)
    {
        /// <summary>A copy that says <paramref name="text"/> and grows from nothing to <paramref name="scale"/>.</summary>
        public SceneObject Pop(string text, Vector3 position, float scale, float seconds = 0.2f, Ease ease = Ease.OutQuad)
        {
            var copy = template.Instantiate(position);
            copy.Say(text);
            copy.LocalScale = Vector3.Zero;
            copy.TweenScale(new Vector3(scale), seconds).Eased(ease);
            return copy;
        }
    }

    extension(SceneObject holder)
    {
        public void Say(string text) => holder.FindInChildren<WorldText>()!.Text = text;
    }
}
