# Shared by ./run, ./test and ./playtest: installs missing system packages and builds what is stale.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

text_packages=(libfontconfig1 fonts-dejavu-core fonts-droid-fallback)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)

# On Debian and Ubuntu, installs those of the packages that are missing, or names them if it may not.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" = 0 ] || as_root=(sudo -n)
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    "${apt[@]}" update </dev/null &>/dev/null || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" </dev/null &>/dev/null ||
        echo "Farwild needs some packages: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project unless no source has changed since its last build. Says nothing unless the build fails.
build() {
    local stamp="$root/artifacts/$(basename "$1").built" log
    local sources=("$root"/Directory.* "$root/src" "$root/tools" "$root/$(dirname "$1")")
    [ -f "$stamp" ] && [ -z "$(find "${sources[@]}" -newer "$stamp" -print -quit)" ] && return 0

    command -v dotnet >/dev/null || { echo "Farwild needs the .NET 10 SDK." >&2; exit 1; }
    mkdir -p "$root/artifacts"
    touch "$stamp.$$"
    log=$(dotnet build "$root/$1" -c Release -v quiet </dev/null 2>&1) || {
        awk '!seen[$0]++' <<<"$log" >&2
        rm "$stamp.$$"
        exit 1
    }
    mv "$stamp.$$" "$stamp"
}
