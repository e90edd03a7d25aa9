// Put before every shader. A shader is one file that is compiled twice, with VERTEX and with FRAGMENT defined.
// Uniforms whose names start with an underscore (float or vec4) are filled from the material's properties.

const int MAX_LIGHTS = 2;

uniform mat4 uToWorld;
uniform mat4 uToView;
uniform mat4 uProjection;
uniform vec3 uCameraPosition;
uniform vec3 uCameraForward;
uniform vec3 uAmbientLight;
uniform vec3 uLightDirections[MAX_LIGHTS]; // Towards the light.
uniform vec3 uLightColors[MAX_LIGHTS];     // Times the intensity.
uniform vec3 uFogColor;
uniform vec2 uFogRamp;                     // Start, and 1 / length; the second is 0 without fog.

// The directional light that falls on a surface with this world normal.
vec3 directLight(vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < MAX_LIGHTS; i++)
    {
        light += uLightColors[i] * max(dot(normal, uLightDirections[i]), 0.0);
    }
    return light;
}

// The colour as it is seen at this depth in front of the camera.
vec3 fogged(vec3 color, float depth)
{
    return mix(color, uFogColor, clamp((depth - uFogRamp.x) * uFogRamp.y, 0.0, 1.0));
}

#ifdef VERTEX
#define VARYING out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor; // White when the mesh has no colours.
layout(location = 3) in vec4 aTint;  // The main colour: the renderer's override, or else the material's.
layout(location = 4) in vec4 aUv0;
layout(location = 5) in vec4 aUv1;
layout(location = 6) in vec4 aUv2;
layout(location = 7) in vec4 aUv3;
layout(location = 8) in vec4 aUv4;

vec3 worldPosition()
{
    return (uToWorld * vec4(aPosition, 1.0)).xyz;
}

vec3 worldNormal()
{
    return normalize(mat3(uToWorld) * aNormal);
}

// The same place in the picture, at a smaller depth.
vec3 pulledTowardsCamera(vec3 world, float by)
{
    return world + normalize(uCameraPosition - world) * by;
}

// Sets gl_Position and returns the vertex's depth in front of the camera.
float project(vec3 world)
{
    vec4 view = uToView * vec4(world, 1.0);
    gl_Position = uProjection * view;
    return view.z;
}

// Call after project. Takes a flat triangle out of the picture while the camera is behind it.
void dropWhenTurnedAway(vec3 world, vec3 normal)
{
    if (dot(world - uCameraPosition, normal) > 0.02)
    {
        gl_Position = vec4(2.0, 2.0, 2.0, 1.0);
    }
}
#else
#define VARYING in

out vec4 oColor;
#endif
