#!/usr/bin/env bash
# Installs the system packages Headway needs on Debian or Ubuntu, only those missing: OpenGL in software and the
# X libraries of the window, a font, ALSA for sound, OpenAL Soft for the microphone, and for CI and the window
# checks a virtual X server with the tools that drive it and take its pictures. Runs apt-get through sudo unless already root.
# Usage: tools/install-deps.sh
set -euo pipefail

packages=(xvfb xauth xdotool imagemagick fonts-dejavu-core fontconfig libgl1 libglx-mesa0 libgl1-mesa-dri
    libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libopenal1)
# ALSA's library took a new name in Ubuntu 24.04 and Debian 13; the old name is only a pointer there.
alsa=(libasound2t64 libasound2)

if ! command -v apt-get >/dev/null || ! command -v dpkg-query >/dev/null; then
    echo "install-deps.sh knows Debian and Ubuntu (apt-get); install these by hand: ${packages[*]} libasound2" >&2
    exit 1
fi

installed() { dpkg-query -W -f='${Status}' "$1" 2>/dev/null | grep -q 'install ok installed'; }

# A package apt can install by that name, not one that only names another.
available() { apt-cache policy "$1" 2>/dev/null | grep -Eq 'Candidate: [^(]'; }

missing=()
for package in "${packages[@]}"; do
    installed "$package" || missing+=("$package")
done
alsa_missing=true
for package in "${alsa[@]}"; do
    if installed "$package"; then
        alsa_missing=false
    fi
done

if ((${#missing[@]} == 0)) && ! $alsa_missing; then
    echo "all system packages present"
    exit 0
fi

sudo=()
if [ "$(id -u)" -ne 0 ]; then
    sudo=(sudo)
fi
"${sudo[@]}" apt-get update -qq
if $alsa_missing; then
    for package in "${alsa[@]}"; do
        if available "$package"; then
            missing+=("$package")
            alsa_missing=false
            break
        fi
    done
    if $alsa_missing; then
        echo "no ALSA library among: ${alsa[*]}; the game will run silent" >&2
    fi
fi
echo "installing: ${missing[*]}"
"${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
