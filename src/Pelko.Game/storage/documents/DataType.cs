using System.Collections;
using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>The kind of a stored value; the numbers are in every save. Records are stored as dictionaries.</summary>
public enum DataType : short
{
    String = 0,
    Integer = 1,
    Float = 2,
    Boolean = 3,
    Dictionary = 4,
    List = 5,
    Long = 6,
}

/// <summary>Finds the <see cref="DataType"/> of a value.</summary>
public static class DataTypeHelper
{
    public static DataType Get(object? value) =>
        value switch
        {
            int => DataType.Integer,
            long => DataType.Long,
            float => DataType.Float,
            bool => DataType.Boolean,
            string => DataType.String,
            IDictionary or JsonObject => DataType.Dictionary,
            IList or JsonArray => DataType.List,
            _ => throw new ArgumentException("Cannot find datatype"),
        };
}
