namespace Tressik.VRZ;

/// <summary>The mission after which a build spot is shown; <see cref="MISSION_0"/> is from the start.</summary>
public enum Mission
{
    MISSION_0, MISSION_1, MISSION_2, MISSION_2_A, MISSION_3, MISSION_4, MISSION_5, MISSION_6, MISSION_7, MISSION_8,
}
