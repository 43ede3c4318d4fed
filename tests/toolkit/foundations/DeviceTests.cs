/*
 * Checks, within a staged app run, that a width lock governs what a camera shows and that
 * vibration obeys the saved setting.
 */
using Quarnel.CameraUtils;
using Quarnel.Extensions;
using Quarnel.SaveSystem;
using Quarnel.Vibration;

namespace PlanetPeel.Tests;

public class DeviceTests
{
    [Fact]
    public void A_locked_camera_shows_the_width_that_it_is_given() => Stage.Run(_ =>
    {
        // Half of 90 degrees has a tangent of 1, so at depth 7 the view reaches x = 7, its right
        // edge.
        var (camera, widthLock) = (new Camera(), new HorizontalFOVLock { m_HorizontalFoV = 90 });
        Scene.Spawn(new SceneObject { Components = { camera, widthLock } });
        Near.Equal(new Vector2(1, 0.5f), camera.GetNormalizedScreenPosition(new(7, 0, 7)));

        camera.Orthographic = true;
        // The size counts from the centre, so 4 puts x = -4 on the left edge.
        widthLock.HorizontalSize = 4;
        Near.Equal(new Vector2(0, 0.5f), camera.GetNormalizedScreenPosition(new(-4, 0, 7)));
    });

    [Fact]
    public void Vibration_obeys_the_setting_and_falls_back_without_haptics() => Stage.Run(stage =>
    {
        var (hand, record, manager) = (new StandInHand(), new BaseData(), stage.Add(new VibrationManager()));
        Haptics.Device = hand;
        manager.Vibration(HapticImpact.Light);
        hand.IsSupported = true;
        manager.Vibration(HapticImpact.Heavy);
        record.vibrations = false;
        manager.Vibration(HapticImpact.Medium);
        Assert.Equal(["Plain", "Heavy"], hand.Felt);
    });
}
