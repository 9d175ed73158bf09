using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Library;

/// <summary>Lets the screen manager switch a screen's camera, and keep touches off the strip under a banner.</summary>
public static class SceneCameras
{
    private const float BannerShare = 5 / 64f;
    private const float PlainBlockDepth = 0.1f;

    extension(Scene)
    {
        public static void BlockBanner(Camera? cam)
        {
            Debugger.Assert(cam != null, "A banner block needs a camera.");
            if (cam == null)
                return;

            var (view, height) = (cam.ViewSize, cam.ViewSize.Y * BannerShare);
            var block = cam.Owner.Get<BoxCollider>() ?? cam.Owner.Add(new BoxCollider(0, 0));
            block.Size = new Vector3(view.X, height, cam.Owner.Get<KitCamera>() == null ? PlainBlockDepth : 1);
            block.Center = new Vector3(0, (height - view.Y) / 2, 1);
            block.Enabled = true;
        }

        /// <summary>Either way the screen's curtain is lifted.</summary>
        public static void TurnOnCamera(SceneObject scene, bool isOn)
        {
            Scene.FindCameraForObject(scene)?.Enabled = isOn;
            Scene.SetCurtain(scene, false);
        }
    }
}
