/// <summary>A value that a cloud save can carry and merge by itself.</summary>
public interface ICloudSavableData
{
    string GetNameForCloud();

    string GetValueForCloud();

    void MergeWithCloudValue(object value);
}
