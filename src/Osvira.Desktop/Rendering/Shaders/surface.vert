layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color; // albedo times occlusion, and the occlusion alone
layout(location = 3) in vec2 texCoord;

uniform mat4 toClip;
uniform mat4 toEye;  // turns normals so that x is right, y up and z towards the viewer
uniform vec4 tint;   // a colour, and 1 if it multiplies the mesh's own or 0 if it replaces it
uniform vec4 middle; // a plane through the middle of the model, facing the viewer

out vec3 eyeNormal;
out vec4 surface;
#ifdef PATTERNED
out vec2 patternCoord;
#endif

// As in an illustration, what lies behind is drawn darker: the back of the rib cage stands apart from its front.
const float DimmingPerMetre = 3.5;
const float Dimmest = 0.55;
const float Brightest = 1.1;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    eyeNormal = mat3(toEye) * normal;
    float light = clamp(Brightest + DimmingPerMetre * dot(middle, vec4(position, 1.0)), Dimmest, Brightest);
    surface = light * vec4(tint.rgb * mix(color.aaa, color.rgb, tint.a), color.a);
#ifdef PATTERNED
    patternCoord = texCoord;
#endif
}
