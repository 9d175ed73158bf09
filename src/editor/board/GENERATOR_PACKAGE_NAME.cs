namespace OrbitSnap.Editor;

/// <summary>The generator package from which a random level is drawn. In lower case, a name is that package's key.</summary>
public enum GENERATOR_PACKAGE_NAME { ALL, HEXA, QUAD, TRI, VER, HEXA_QUAD, HEXA_TRI, HEXA_VER, QUAD_TRI, QUAD_VER, TRI_VER }
