"""A batter for the real window: he watches the pitch on the screen and clicks as it reaches the plate.

He sees what a player sees and nothing more. The incoming ball wears a cyan ring of a fixed size in the world, so the ring's
width on the screen tells how far away the ball is; its shrinking distance, fitted over the last few pictures, tells when it
will reach the ideal point of contact, and he clicks as long before it as the picture and the click take to travel, which he counts in pictures.
"""

import time

import numpy as np
from Xlib import X, display
from Xlib.ext import xtest

# The batting view's camera: its height in pixels for a 720-pixel picture, over the tangent of half its 48-degree view.
FOCAL_AT_720 = 360 / np.tan(np.radians(24))
RING_DIAMETER = 0.8  # in the world: the marker's halo around the incoming ball
CAMERA_Z, IDEAL_Z = 60.13, 50.0
# The ball's way from the fence to the plate, as shares of the window: left, right, top, bottom.
WATCHED = (0.34, 0.61, 0.36, 1.0)
CELL = 4  # pixels: the ring's blob is the largest group of touching cells that hold its colour
FIT_POINTS = 5


class Batter:
    def __init__(self, window, lead_pictures):
        self.window = window
        self.lead_pictures = lead_pictures
        self.x = display.Display()
        geometry = self._geometry()
        self.scale = geometry[3] / 720
        self.area = (
            geometry[0] + int(WATCHED[0] * geometry[2]), geometry[1] + int(WATCHED[2] * geometry[3]),
            int((WATCHED[1] - WATCHED[0]) * geometry[2]), int((WATCHED[3] - WATCHED[2]) * geometry[3]),
        )
        self.background = None
        self.batting_view = None

    def click(self):
        """The left button, pressed and let go where the pointer is, as xdotool does it, without starting a process."""
        for kind in (X.ButtonPress, X.ButtonRelease):
            xtest.fake_input(self.x, kind, 1)
        self.x.sync()

    def _geometry(self):
        node = self.x.create_resource_object("window", self.window)
        size = node.get_geometry()
        place = node.translate_coords(self.x.screen().root, 0, 0)
        return -place.x, -place.y, size.width, size.height

    def _picture(self):
        left, top, width, height = self.area
        raw = self.x.screen().root.get_image(left, top, width, height, X.ZPixmap, 0xFFFFFFFF).data
        return np.frombuffer(raw, np.uint8).reshape(height, width, 4)[:, :, 2::-1].astype(np.int16)

    @staticmethod
    def _cyan(picture):
        r, g, b = picture[:, :, 0], picture[:, :, 1], picture[:, :, 2]
        return (b > 170) & (g > 140) & (b - r > 70) & (r < 150)

    def _ring(self, picture):
        """The ring's distance from the camera, or None while no whole ring shows."""
        found = self._cyan(picture) & ~self.background
        blob = self._largest_blob(found)
        if blob is None:
            return None
        rows, columns = blob
        width = columns.max() - columns.min() + 1
        height = rows.max() - rows.min() + 1
        # Cut by the top of the watched area, the ring shows less than its diameter across.
        if rows.min() == 0 and height < width / 2 or width < 12 * self.scale:
            return None
        return FOCAL_AT_720 * self.scale * RING_DIAMETER / max(width, height)

    def remember_batting_view(self):
        self.batting_view = self._picture()

    def wait_for_batting_view(self, seconds):
        """Until the view is back at the plate after a play: most of the watched area looks as it did at the start."""
        ends = time.monotonic() + seconds
        while time.monotonic() < ends:
            picture = self._picture()
            # The swing's help below the plate goes after the first swing; the rest stays as it was.
            if (np.abs(picture - self.batting_view).sum(axis=2) < 60).mean() > 0.6:
                self.batting_view = picture
                return True
            time.sleep(0.05)
        return False

    @staticmethod
    def _largest_blob(found):
        height, width = found.shape
        cells = found[: height // CELL * CELL, : width // CELL * CELL]
        cells = cells.reshape(height // CELL, CELL, width // CELL, CELL).sum(axis=(1, 3)) >= 2
        if cells.sum() < 3:
            return None
        unseen, best = cells.copy(), []
        for start in zip(*np.nonzero(cells)):
            if not unseen[start]:
                continue
            group, todo = [], [start]
            unseen[start] = False
            while todo:
                r, c = todo.pop()
                group.append((r, c))
                for n in ((r + 1, c), (r - 1, c), (r, c + 1), (r, c - 1), (r + 1, c + 1), (r - 1, c - 1), (r + 1, c - 1), (r - 1, c + 1)):
                    if 0 <= n[0] < cells.shape[0] and 0 <= n[1] < cells.shape[1] and unseen[n]:
                        unseen[n] = False
                        todo.append(n)
            if len(group) > len(best):
                best = group
        if len(best) < 3:
            return None
        r, c = np.array(best).T
        inside = found[r.min() * CELL:(r.max() + 1) * CELL, c.min() * CELL:(c.max() + 1) * CELL]
        rows, columns = np.nonzero(inside)
        return rows + r.min() * CELL, columns + c.min() * CELL

    def learn_background(self):
        """What is cyan before a pitch, widened by a pixel, never counts as the ring."""
        mask = self._cyan(self._picture())
        grown = mask.copy()
        for dy in range(-2, 3):
            for dx in range(-2, 3):
                grown |= np.roll(mask, (dy, dx), axis=(0, 1))
        self.background = grown

    def face(self, give_up_after):
        """Waits for one pitch and swings at it. Returns the distances seen and the click's time, or None."""
        ideal_distance = CAMERA_Z - IDEAL_Z
        seen, last = [], None
        ends = time.monotonic() + give_up_after
        while time.monotonic() < ends:
            picture = self._picture()
            now = time.monotonic()
            if last is not None and np.array_equal(picture, last):
                continue
            last = picture
            distance = self._ring(picture)
            if distance is None:
                if len(seen) >= 2 and now - seen[-1][0] > 0.2:
                    seen = []
                continue
            if seen and not 0 < seen[-1][1] - distance < 6:
                seen = []
            seen.append((now, distance))
            recent = seen[-FIT_POINTS:]
            if len(recent) < 3 or recent[-1][1] > 32:
                continue
            times, distances = np.array(recent).T
            slope, offset = np.polyfit(times - times[0], distances, 1)
            if slope >= -5:
                continue
            arrival = times[0] + (ideal_distance - offset) / slope
            # What he sees is a picture late, and his click waits for the game's next look at its input, so the more slowly
            # the pictures come, the sooner he must click.
            lead = self.lead_pictures * np.median(np.diff(times))
            wait = arrival - lead - time.monotonic()
            # Another picture may still come before the moment, and make the guess better.
            if wait > 0.012:
                continue
            if wait > 0:
                time.sleep(wait)
            clicked = time.monotonic()
            self.click()
            return seen, clicked, time.monotonic() - clicked
        return None
