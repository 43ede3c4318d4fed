# Sourced by ./play and ./test.

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_CLI_WORKLOAD_UPDATE_NOTIFY_DISABLE=1

game_packages="libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
    fonts-quicksand fonts-wqy-microhei"
test_packages="xvfb xdotool twm"

# Installs those of the named Debian packages that are missing. Other systems are left alone.
install_missing() {
    command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and 'dotnet' was not found." >&2; exit 1; }
    command -v apt-get >/dev/null || return 0

    # ./play asks at every start. While the package database has not changed since these were last all found, that stands.
    found=artifacts/system-packages
    if [ "$found" -nt /var/lib/dpkg/status ] && IFS= read -r listed <"$found" && [ "$listed" = "$*" ]; then
        return 0
    fi
    mkdir -p artifacts
    echo "$*" >"$found.next"
    installed=" $(dpkg-query -W -f '${db:Status-Status}:${Package} ' "$@" 2>/dev/null || true) "
    missing=""
    for package in "$@"; do
        case "$installed" in
            *" installed:$package "*) ;;
            *) missing="$missing $package" ;;
        esac
    done
    if [ -z "$missing" ]; then
        mv "$found.next" "$found"
        return 0
    fi

    echo "Installing missing system packages:$missing"
    as_root=""
    [ "$(id -u)" = 0 ] || as_root=sudo
    $as_root apt-get update -qq || true
    $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends $missing ||
        echo "They could not be installed; trying without. As root: apt-get install$missing" >&2
}
