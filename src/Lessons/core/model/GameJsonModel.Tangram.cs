namespace Lessons.Core;

public sealed partial class GameJsonModel
{
    /// <summary>A puzzle or, with its type name, snap distance and shape data, an entry of the shape library.</summary>
    public sealed class TangramResData
    {
        public string templateName = "";
        public string templateId = "";
        public string questionAudioUrl = "";
        public string questionText = "";
        public ImageFile[]? backgroundImages;

        /// <summary>The pieces.</summary>
        public TangramData[]? configOptions;

        /// <summary>The parts of the silhouette.</summary>
        public TangramData[]? answerOptions;

        public bool judge;
        public bool optionIsRotate;

        /// <summary>The degrees by which a tap turns a piece.</summary>
        public int angle;

        public string questionAudioUrlName = "";
        public string questionAudioLocalPath = "";
        public string typeName = "";
        public int adsorptionDistance;
        public string resource = "";
        public string sceneId = "";
        public string analysisVideoUrl = "";
        public string analysisVideoLocalPath = "";
        public AnalysisImage[]? parseImages;
    }

    /// <summary>A piece, or a part of the silhouette.</summary>
    public sealed class TangramData
    {
        /// <summary>The shape of a piece.</summary>
        public string typeOptions = "";

        /// <summary>The shape of a part of the silhouette.</summary>
        public string typeOption = "";

        public float positionX;
        public float positionY;
        public int angle;

        /// <summary>Six hexadecimal digits, RRGGBB.</summary>
        public string fillColor = "";

        public string borderColor = "";
    }

    /// <summary>A picture that explains the solution.</summary>
    public sealed class AnalysisImage
    {
        public string url = "";
        public string name = "";
        public string analysisImageLocalPath = "";
    }
}
