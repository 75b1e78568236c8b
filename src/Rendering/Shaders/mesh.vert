layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 finish;
layout(location = 4) in mat4 placement; // per instance, as is the tint
layout(location = 8) in vec4 tint;

uniform mat4 viewProjection;
uniform mat4 viewRotation;

out vec3 crumbPosition;
out vec3 viewNormal;
out vec4 albedo;
out vec2 surface;

void main()
{
    // The cofactors keep normals upright under uneven scale, without an inverse.
    mat3 axes = mat3(placement);
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    float mirror = dot(axes[0], cofactors[0]) < 0.0 ? -1.0 : 1.0;

    viewNormal = mat3(viewRotation) * (cofactors * normal) * mirror;
    crumbPosition = position * 95.0;
    albedo = colour * tint;
    surface = finish;
    gl_Position = viewProjection * (placement * vec4(position, 1));
}
